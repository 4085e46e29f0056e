/*
 * Fills the profile page each time it opens, from the signed-in user held by SocialManager and
 * from the counters kept in Prefs. The rides add to those counters as they go, for example fines
 * and distance in GameUI, so the page shows the sums as they stood at opening.
 */
using BlueLine.Game.Localization;
using BlueLine.Game.Online;
using BlueLine.Game.Save;

namespace BlueLine.Game.Menus;

/// <summary>Who the player is to the game service, and what they have done over all rides.</summary>
public sealed class ProfileMainPage : InterfaceElement
{
    public Image m_userIconImage = null!;
    public Label m_userNameText = null!;
    public Label m_userIdText = null!;
    public Label m_achievementsText = null!;
    public Label m_statisticsText = null!;

    /// <summary>While nobody is signed in, the name and the id keep the texts that they were made with.</summary>
    public override void Open()
    {
        base.Open();
        m_userIconImage.Sprite = SocialManager.m_userIcon;
        // An empty name or id means there is nothing to show, and the label is left alone.
        if (SocialManager.m_userName != "")
            m_userNameText.Text = SocialManager.m_userName;
        if (SocialManager.m_userId != "")
            m_userIdText.Text = $"ID: {SocialManager.m_userId}";
        m_achievementsText.Text = Words.Of("profile_stats_achievements");
        // Distance is stored in kilometres, GameUI having divided the metres by 1000, so it gets a
        // fixed kilometre unit whatever units the HUD uses.
        m_statisticsText.Text = string.Join('\n',
            $"<size=42><b><cspace=-1.5>{Words.Of("profile_statistics")}:</cspace></b></size>",
            "<size=8> </size>",
            Line("profile_stats_stops", StatKeys.Stops),
            Line("profile_stats_passengers", StatKeys.Passengers),
            Line("profile_stats_finish", StatKeys.Finish),
            $"{Line("profile_stats_distance", StatKeys.Distance)} {Words.Of("units_km")}",
            Line("profile_stats_green", StatKeys.Green),
            Line("profile_stats_red", StatKeys.Red),
            Line("profile_stats_fines", StatKeys.Fines),
            Line("profile_stats_repair", StatKeys.Repair));
    }

    public void OpenAchievements() => SocialManager.ShowAchievementsUI();

    public void OpenLeaderboards() => SocialManager.ShowLeaderboardsUI();

    /// <summary>
    /// N0 groups the digits by the current culture, so 12345 may read as 12,345.
    /// </summary>
    private static string Line(string labelKey, string counterKey) =>
        $"    • {Words.Of(labelKey)}: {Prefs.GetInt(counterKey):N0}";
}
