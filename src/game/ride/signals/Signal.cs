/*
 * Shows m_color on three lamps when UpdateColors is called, and turns a train's contact with the
 * trigger volume into a call of OnTrainPassing, which a subclass fills in.
 */
namespace BlueLine.Game.Ride;

/// <summary>A head with three lamps, on an object with a trigger volume across the track.</summary>
public abstract class Signal : Component
{
    private const int YellowSlot = 2;
    private const int GreenSlot = 3;
    private const int RedSlot = 4;

    public SignalColor m_color = SignalColor.Green;
    public Material m_disabled = null!;
    public Material m_red = null!;
    public Material m_yellow = null!;
    public Material m_green = null!;
    public MeshRenderer m_meshRenderer = null!;

    public void UpdateColors()
    {
        // The slots are changed in a new array, which is then assigned whole. The renderer needs
        // at least five materials, since the highest slot is 4.
        Material[] materials = [.. m_meshRenderer.Materials];
        materials[RedSlot] = m_color == SignalColor.Red ? m_red : m_disabled;
        materials[YellowSlot] = m_color == SignalColor.Yellow ? m_yellow : m_disabled;
        materials[GreenSlot] = m_color == SignalColor.Green ? m_green : m_disabled;
        m_meshRenderer.Materials = materials;
    }

    protected abstract void OnTrainPassing();

    protected sealed override void OnContact(SceneObject other)
    {
        if (other.Tag == Tags.Train)
            OnTrainPassing();
    }
}
