using BlueLine.Game.Settings;

namespace BlueLine.Game.Ride;

/// <summary>Sits on the cab's camera. It widens the view with speed, and owns the fog and the choice of camera.</summary>
public sealed class CameraController : SceneSingleton<CameraController>
{
    /// <summary>How many metres the driver sees between stations.</summary>
    public const float TunnelClip = 50;

    private const float StationClip = 200;
    private const float TunnelFog = 0.05f;

    /// <summary>The platform's fog is measured from this many metres behind the front of the train.</summary>
    private const float FogLag = 25;
    private const float FadePerSecond = 0.25f;

    public float m_fogDensity = TunnelFog;

    private Camera m_camera => Owner.Get<Camera>();

    public void SwitchCameraToStationView() => SwitchView(toStation: true);

    public void SwitchCameraToDriveView() => SwitchView(toStation: false);

    public void SetCameraRenderDistanceFar() => m_camera.FarClip = StationClip;

    public void SetCameraRenderDistanceLow() => m_camera.FarClip = TunnelClip;

    public void SetActivePostProcessing(bool value) => Camera.Main?.PostProcessing = value;

    public void EnableFog() => Fog.Enabled = true;

    public void DisableFog() => Fog.Enabled = false;

    public void ChangeFogDensity(float density) => Fog.Density = m_fogDensity = density;

    public void ResetCameraSettings() => ChangeFogDensity(TunnelFog);

    /// <summary>Clears the fog as the train comes in, and thickens it again towards the platform's far end.</summary>
    public IEnumerator<Wait> UpdateFogDensity()
    {
        var train = TrainController.instance;
        var end = train.m_stationController!.m_endPoint;
        var length = Point3.Distance(end.Position, train.m_frontPoint.Position);
        StartRoutine(ResetFogDensity());
        yield return Wait.Seconds(0.25);

        while (train.m_stationController is not null)
        {
            var remaining = Point3.Distance(end.Position, train.m_frontPoint.Position + -FogLag * Vector3.UnitZ);
            ChangeFogDensity(TunnelFog * (length - remaining) / length);
            yield return Wait.Step;
        }
    }

    public IEnumerator<Wait> ResetFogDensity()
    {
        for (var progress = 0f; progress <= 1; progress += Clock.StepTime * FadePerSecond)
        {
            ChangeFogDensity(float.Lerp(m_fogDensity, 0, progress));
            yield return Wait.Step;
        }
    }

    protected override void OnStart()
    {
        SwitchCameraToDriveView();
        ChangeFogDensity(m_fogDensity);
    }

    protected override void OnStep()
    {
        var train = TrainController.instance;
        if (train.Speed <= 0)
            return;
        m_camera.FieldOfView = 60 + 0.08333f * train.Speed;
        train.TrainLight.SpotAngle = 48 + 0.225f * train.Speed;
    }

    private void SwitchView(bool toStation)
    {
        TrainController.instance.m_defaultCamera.SetActive(!toStation);
        TrainController.instance.m_stationCamera.SetActive(toStation);
        Fog.Enabled = !toStation;
        SetActivePostProcessing(StoredSettings.Effects.IsOn);
    }
}
