using System.Reflection;

namespace BlueLine.Engine.Scenes;

/// <summary>Which of the recurring hooks a type of component has, so that the rest cost nothing each frame.</summary>
internal readonly record struct HookSet(bool Frame, bool Step, bool ApplicationPause)
{
    public static bool IsOverridden(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component);
}
