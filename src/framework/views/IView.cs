/*
 * Write-only here: a view is handed its resources manager, never asked for it.
 */
using Architecture.Providers.ResourcesProvider;

namespace Architecture.Core.View;

public interface IView
{
    ResourcesManager ResourcesManager { set; }
}
