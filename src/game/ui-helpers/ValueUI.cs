/*
 * Polls one balance at the end of each frame while enabled, and rewrites the label when the number
 * differs from m_lastValue. A change also starts ChangeColor, which tints the label for a second,
 * with m_colored keeping flashes from overlapping. The last value outlives a disable, so a change
 * made while hidden flashes on return.
 */
using BlueLine.Game.Save;

namespace BlueLine.Game.UiHelpers;

/// <summary>Shows the player's coins or blueprints in the label on its object, and flashes when they change.</summary>
public sealed class ValueUI : Component
{
    /// <summary>
    /// Marks that no balance has been drawn yet, so the first one appears without a flash.
    /// </summary>
    private const int NothingShown = -1;

    private static readonly Rgba s_gain = Rgba.FromBytes(46, 204, 113);
    private static readonly Rgba s_loss = Rgba.FromBytes(255, 55, 0);

    public CurrencyType m_valueType;

    private int m_lastValue = NothingShown;
    private bool m_colored;

    private Label Label => Owner.Get<Label>();

    private int? Balance => m_valueType switch
    {
        CurrencyType.Money => PlayerData.instance.m_generalData.m_money,
        CurrencyType.Blueprints => PlayerData.instance.m_generalData.m_blueprints,
        _ => null,
    };

    protected override void OnEnabled() => StartRoutine(FollowBalance());

    // Hiding the counter ends its routines, a flash among them.
    protected override void OnDisabled() => EndFlash();

    private IEnumerator<Wait> FollowBalance()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Balance is not { } value || value == m_lastValue)
                continue;
            Label.Text = $"{value:N0}";
            // The old value must be passed before the next line overwrites it, since the two
            // together decide the colour.
            StartRoutine(ChangeColor(m_lastValue, value));
            m_lastValue = value;
        }
    }

    private IEnumerator<Wait> ChangeColor(int oldValue, int newValue)
    {
        // A change during a flash still updates the text, but neither recolours the label nor
        // prolongs the flash.
        if (m_colored || oldValue == NothingShown)
            yield break;
        m_colored = true;
        Label.Color = newValue > oldValue ? s_gain : s_loss;
        yield return Wait.Seconds(1);
        EndFlash();
    }

    private void EndFlash()
    {
        Owner.Find<Label>()?.Color = Rgba.White;
        // Were this left true when a disable cuts a flash short, no later change would flash.
        m_colored = false;
    }
}
