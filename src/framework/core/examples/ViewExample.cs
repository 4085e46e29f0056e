using Architecture.Core.View;

namespace BlueLine.Framework.Core.Examples;

/// <summary>Shows a view that is given its controller when its tree is bound.</summary>
public sealed class ViewExample : UIController, IControllerHandler<ControllerExample>
{
    public ControllerExample? Controller { get; set; }
}
