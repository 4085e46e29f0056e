namespace BlueLine.Platform.GameService;

/// <summary>An achievement as the service's catalogue lists it.</summary>
/// <param name="Id">Also the text key of its name.</param>
/// <param name="Group">The achievements of a group are shown together.</param>
/// <param name="Goal">The text key of its description, in which "{0}" stands for the subject, or else the target.</param>
/// <param name="Target">The steps that unlock it.</param>
/// <param name="Subject">What the description is about, in any language.</param>
public sealed record Achievement(
    string Id, string Group, string Icon, Tier Tier, string Goal, int Target = 1, string? Subject = null);
