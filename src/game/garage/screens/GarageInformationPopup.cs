/*
 * Shows the displayed train's description and picture below the shared header, filled in afresh by
 * UpdateUI each time GaragePopup.Open runs.
 */
using BlueLine.Game.Localization;

namespace BlueLine.Game.Garage;

public sealed class GarageInformationPopup : GarageTrainPopup
{
    public Label m_descriptionText = null!;
    public Image m_trainImage = null!;

    protected override void UpdateUI(Train train)
    {
        DisplayHeader(train);
        m_descriptionText.Text = Words.Of(train.m_description);
        m_trainImage.Sprite = train.m_sprite;
    }
}
