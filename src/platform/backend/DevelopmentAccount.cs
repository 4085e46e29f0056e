namespace BlueLine.Platform.Backend;

/// <summary>The account of a development run. It comes from the environment, so that its password lies in no file.</summary>
public static class DevelopmentAccount
{
    public static string Label => Read("BLUE_LINE_DEV_LABEL");

    public static Credential Credential => Credential.FromPassword(Read("BLUE_LINE_DEV_EMAIL"), Read("BLUE_LINE_DEV_PASSWORD"));

    private static string Read(string variable) => Environment.GetEnvironmentVariable(variable) ?? "";
}
