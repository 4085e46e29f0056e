namespace BlueLine.Game.Garage;

/// <summary>A popup that is headed by the train's name and the flags of the countries where it runs.</summary>
public abstract class GarageTrainPopup : GaragePopup
{
    /// <summary>One for each bit of <see cref="TrainCountries"/>, the lowest first.</summary>
    public SceneObject[] m_flags = [];

    public void DisplayFlags(TrainCountries countries)
    {
        foreach (var (bit, flag) in m_flags.Index())
            flag.SetActive(countries.HasFlag((TrainCountries)(1 << bit)));
    }

    /// <param name="train">The train to name.</param>
    /// <param name="share">Shown after the name, as a percentage.</param>
    protected void DisplayHeader(Train train, float? share = null)
    {
        m_headerText.Text = share is null ? train.m_name : $"{train.m_name} ({Wording.Percent(share.Value)})";
        DisplayFlags(train.m_countries);
    }
}
