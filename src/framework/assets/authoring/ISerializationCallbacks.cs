namespace BlueLine.Framework.Assets;

/// <summary>An authored object that derives some of its state from what was authored.</summary>
public interface ISerializationCallbacks
{
    void OnBeforeSerialize();

    /// <summary>Called once all its members have been read.</summary>
    void OnAfterDeserialize();
}
