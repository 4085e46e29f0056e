namespace BlueLine.Content.World;

/// <summary>
/// A person who stands on the root's origin and faces +z. The root has the animator, and its child the renderer.
/// </summary>
public sealed record Figure(SceneObject Root, AnimationClip Idle, AnimationClip Walk, AnimationClip Run);
