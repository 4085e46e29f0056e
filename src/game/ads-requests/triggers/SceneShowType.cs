/*
 * Picks the Director event that AdvertiseSceneLoadListener subscribes to when enabled.
 */
namespace BlueLine.Game.AdsRequests;

public enum SceneShowType
{
    Load,
    Unload,
}
