/*
 * Holds an on/off state and highlights the text and image of the side that is chosen. A click
 * flips the state, redraws, and then tells the listeners, whereas code that assigns the property
 * only redraws.
 */
namespace BlueLine.Game.Menus;

/// <summary>A choice between two named states.</summary>
public sealed class Switch : Component
{
    private static readonly Rgba s_chosen = Rgba.FromBytes(243, 156, 22);

    public Label m_trueText = null!;
    public SceneObject m_trueImage = null!;
    public Label m_falseText = null!;
    public SceneObject m_falseImage = null!;
    public bool isOn;

    public event Action<bool>? m_onValueChanged;

    /// <summary>Setting it redraws the switch, but raises no event.</summary>
    public bool m_isOn
    {
        get => isOn;
        set
        {
            isOn = value;
            UpdateUI();
        }
    }

    public void OnClick()
    {
        m_isOn = !isOn;
        // Raised after the redraw, so listeners already find the new state in place.
        m_onValueChanged?.Invoke(isOn);
    }

    public void UpdateUI()
    {
        m_trueText.Color = isOn ? s_chosen : Rgba.White;
        m_trueImage.SetActive(isOn);
        m_falseText.Color = isOn ? Rgba.White : s_chosen;
        m_falseImage.SetActive(!isOn);
    }

    protected override void OnEnabled()
    {
        // Enabling can happen repeatedly, so a button is added only when none is found.
        if (Owner.Find<Button>() is null)
            Owner.Add(new Button(OnClick) { ShowsState = false });
        UpdateUI();
    }
}
