namespace Architecture.Core.View;

internal interface IUIView : IView
{
    /// <summary>Initialises the view, then reports whether it is active.</summary>
    void InitializeInternal();
}
