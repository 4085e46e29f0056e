using Architecture.Core.View;

namespace Services.Core.View;

/// <summary>The view to show while the services start.</summary>
public sealed class LoadingView : UIController;
