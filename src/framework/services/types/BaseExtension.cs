using System.Reflection;

namespace BlueLine.Framework.Types;

public static class BaseExtension
{
    /// <summary>A module whose classes cannot be listed counts as having none.</summary>
    public static Type[] GetTypesSafe(this Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (Exception)
        {
            return [];
        }
    }
}
