using BlueLine.Game.Audio;

namespace BlueLine.Game.Menus;

/// <summary>Remembers what the player has opened, and unwinds it by the on-screen button and the back key.</summary>
public sealed class BackButton : Component
{
    /// <summary>Oldest first. The main page is never in it.</summary>
    public static readonly List<InterfaceElement> m_history = [];

    public SceneObject m_backButton = null!;

    /// <summary>Logs the history every frame.</summary>
    public bool m_debug;

    /// <summary>An element that is in the history already keeps its place.</summary>
    public static void AddElementToHistory(InterfaceElement element)
    {
        if (!m_history.Contains(element))
            m_history.Add(element);
    }

    public static void RemoveLastElementFromHistory()
    {
        if (m_history.Count > 0)
            m_history.RemoveAt(m_history.Count - 1);
    }

    /// <summary>Closes what was opened last, and opens what came before it.</summary>
    public static void OnButtonClick()
    {
        m_history.RemoveAll(static element => !element.IsAlive);
        m_history.LastOrDefault()?.Close();
        RemoveLastElementFromHistory();
        (m_history.LastOrDefault() ?? GeneralUI.instance.m_mainPage).Open();
        AudioManager.PlayButton();
    }

    protected override void OnEnabled() => Forget();

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            OnButtonClick();
        m_backButton.SetActive(m_history.Count > 0);
        if (m_debug)
            LogHistory();
    }

    [OnApplicationLoad]
    private static void Forget() => m_history.Clear();

    private static void LogHistory()
    {
        foreach (var (index, element) in m_history.Index())
            EngineLog.Info($"{index}. {element}");
        EngineLog.Info("=========================");
    }
}
