using BlueLine.Game.Localization;
using BlueLine.Game.Save;

namespace BlueLine.Game.Gifts;

/// <summary>One step of a ladder of gifts.</summary>
public abstract class GiftItem
{
    public int m_index;
    public bool m_collected;
    public CurrencyType m_rewardType;
    public int m_reward;
    public Label m_infoText = null!;
    public Label m_rewardText = null!;
    public Label m_buttonText = null!;
    public Image m_buttonImage = null!;

    /// <summary>Shown on the step that is next.</summary>
    public SceneObject m_currentMark = null!;

    /// <summary>Shown on the steps that are behind the player.</summary>
    public SceneObject m_passedMark = null!;

    protected static GiftsData Progress => PlayerData.instance.m_giftsData;

    /// <summary>Whether a press pays it now, wherever the ladder stands.</summary>
    public virtual bool IsClaimable => false;

    /// <summary>Pays the gift and moves the ladder on.</summary>
    public abstract void Collect();

    /// <summary>Whether it was paid, as far as its button tells.</summary>
    /// <param name="level">The index of the ladder's next step.</param>
    protected abstract bool IsPassed(int level);

    /// <param name="page">The page that this step is on.</param>
    /// <param name="level">The index of the ladder's next step.</param>
    /// <param name="currentText">What the button of that step says.</param>
    internal void Show(GiftsLadderPage page, int level, string currentText)
    {
        var isCurrent = m_index == level;
        var isPassed = IsPassed(level);
        var isOffered = !isPassed && (isCurrent || IsClaimable);
        m_buttonText.Text = isPassed ? Words.Of("gifts_button_collected")
            : IsClaimable ? Words.Of("gifts_button_collect")
            : isCurrent ? currentText
            : Words.Of("gifts_button_locked");
        m_buttonText.Color = isOffered ? page.m_orangeTextColor : page.m_greyTextColor;
        m_buttonImage.Sprite = isOffered ? page.m_orangeButtonSprite : page.m_greyButtonSprite;
        m_currentMark.SetActive(isCurrent);
        m_passedMark.SetActive(isPassed);
    }

    protected void Pay()
    {
        if (m_rewardType == CurrencyType.Blueprints)
            PlayerData.instance.IncreaseBlueprints(m_reward);
        else
            PlayerData.instance.IncreaseMoney(m_reward);
    }
}
