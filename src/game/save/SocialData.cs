namespace BlueLine.Game.Save;

public sealed class SocialData
{
    /// <summary>A store without a text under this key holds no save yet.</summary>
    public const string UserIdKey = "gm_social_userId";
    public const string UserNameKey = "gm_social_userName";
    public const string Nobody = "null";

    public string m_userId = "";
    public string m_userName = "";

    internal void Load()
    {
        m_userId = Prefs.GetString(UserIdKey, Nobody);
        m_userName = Prefs.GetString(UserNameKey, Nobody);
    }

    internal void Save()
    {
        Prefs.SetString(UserIdKey, m_userId);
        Prefs.SetString(UserNameKey, m_userName);
    }
}
