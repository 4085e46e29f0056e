namespace BlueLine.Game.Startup;

/// <summary>A privacy gate for a single scene: its scripts stay hidden until the policy is accepted.</summary>
public sealed class PolicyPrivacyDialog : Component
{
    public const string isAcceptKey = PrivacyPolicy.isAcceptKey;

    public SceneObject dialog = null!;
    public SceneObject scripts = null!;

    public void Accept()
    {
        ShowGate(false);
        PrivacyPolicy.Accept();
    }

    public void Open() => PrivacyPolicy.OpenPage();

    protected override void OnStart() => ShowGate(!PrivacyPolicy.IsAccepted);

    private void ShowGate(bool isShut)
    {
        dialog.SetActive(isShut);
        scripts.SetActive(!isShut);
    }
}
