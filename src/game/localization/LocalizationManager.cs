using TavrimontStudio;

namespace BlueLine.Game.Localization;

/// <summary>Turns keys into the texts of the current language.</summary>
public sealed class LocalizationManager : SceneSingleton<LocalizationManager>
{
    public const string LanguageKey = "gm_settings_language";

    /// <summary>What a key that is not in the pack reads as.</summary>
    public const string MissingText = "null";

    private const string English = "en";

    /// <summary>The pack's code for each ISO 639-1 language.</summary>
    public readonly OrderedDictionary<string, string> languageCodes = new()
    {
        ["en"] = "en",
        ["ru"] = "ru",
        ["uk"] = "ua",
        ["ja"] = "jp",
        ["ko"] = "ko",
        ["ar"] = "ar",
        ["id"] = "in",
        ["es"] = "es-ES",
        ["it"] = "it",
        ["zh"] = "zh-CN",
        ["de"] = "de",
        ["pt"] = "pt-BR",
        ["th"] = "th",
        ["tr"] = "tr",
        ["fr"] = "fr",
    };

    /// <summary>Each key's texts, in the order of <see cref="existingCodes"/>.</summary>
    public readonly Dictionary<string, string[]> m_words = [];

    public string? m_pack;
    public List<string> existingCodes = [];
    public List<string> latestCodes = [];

    public static string CurrentLanguage
    {
        get => Prefs.GetString(LanguageKey, "EN");
        set => Prefs.SetString(LanguageKey, value);
    }

    public void Initialize()
    {
        if (!Prefs.Has(LanguageKey))
            CurrentLanguage = GetSystemLanguage();
        LoadPack();
    }

    public string GetSystemLanguage() => languageCodes.GetValueOrDefault(App.Host.Device.Language, English);

    public void LoadPack()
    {
        if (RequirePack() is not { } pack)
            return;
        foreach (var (key, texts) in LanguagePack.Rows(pack))
            m_words.TryAdd(key, texts);
        ForceUpdate();
    }

    /// <summary>A text that the current language lacks is given in English.</summary>
    public string GetLocalizedText(string id) => m_words.TryGetValue(id, out var texts)
        ? TextIn(texts, CurrentLanguage) ?? TextIn(texts, English) ?? MissingText
        : MissingText;

    /// <summary>Shows everything on the screen in the current language.</summary>
    public void ForceUpdate()
    {
        App.Host.Typesetter.Language = languageCodes.FirstOrDefault(pair => IsSame(pair.Value, CurrentLanguage)).Key ?? English;
        foreach (var text in Director.FindAll<ILocalized>().ToList())
            text.SetText();
    }

    /// <summary>Takes the list of languages from the pack's header.</summary>
    public void ParseExisting()
    {
        if (RequirePack() is not { } pack)
            return;
        existingCodes = [.. LanguagePack.Codes(pack)];
        if (existingCodes.SequenceEqual(latestCodes))
            return;
        latestCodes = [.. existingCodes];
        EngineLog.Info(string.Join(", ", latestCodes));
    }

    protected override void OnInstalled() => Initialize();

    private static bool IsSame(string code, string other) => code.Equals(other, StringComparison.OrdinalIgnoreCase);

    private string? TextIn(string[] texts, string code)
    {
        for (var column = 0; column < Math.Min(texts.Length, existingCodes.Count); column++)
        {
            if (IsSame(existingCodes[column], code) && texts[column] != "")
                return texts[column];
        }
        return null;
    }

    private string? RequirePack()
    {
        if (m_pack is null)
            Log.Error("Pack is empty!");
        return m_pack;
    }
}
