using BlueLine.Content.World;
using BlueLine.Game.Ride;

namespace BlueLine.Content.Ride;

/// <summary>Lays a straight line between two buffer stops: stations in order, the tunnels between them, and signals.</summary>
internal sealed class LineBuilder
{
    private const float EntryBeforeMark = 150;

    // Behind the tail of the longest train that has backed up as far as it can.
    private const float RearBufferZ = SimpleTrainController.EndOfTrack - 110;
    private const float LastTunnelLength = 450;

    private readonly SceneObject _line = new SceneObject("Line").Containing(Tunnel.Buffer(RearBufferZ));
    private float _laidTo = RearBufferZ;
    private int _stations;

    public StationController AddStation<TTrigger>(float markZ, float exitZ) where TTrigger : RouteTrigger, new()
    {
        var station = StationRig.Create(++_stations);
        _line.Containing(
            Tunnel.Between(_laidTo, markZ + StationPlan.StartZ),
            Gate(TriggerEvent.OnStationEnter, markZ - EntryBeforeMark),
            station.Owner.At(0, 0, markZ),
            Gate(TriggerEvent.OnStationExit, exitZ));
        _laidTo = markZ + StationPlan.EndZ;
        return station;

        static SceneObject Gate(TriggerEvent kind, float z) =>
            new SceneObject(kind.ToString()).At(0, 0, z).With(AcrossTrack(), new TTrigger { m_event = kind, m_useOnce = true });
    }

    public TSignal AddSignal<TSignal>(float z) where TSignal : Signal, new()
    {
        var signal = new TSignal
        {
            m_disabled = SignalModel.Dark,
            m_red = SignalModel.Red,
            m_yellow = SignalModel.Yellow,
            m_green = SignalModel.Green,
        };
        _line.AddChild(SignalModel.Create(out signal.m_meshRenderer).At(0, 0, z).With(AcrossTrack(), signal));
        return signal;
    }

    public SceneObject Finish() => _line.Containing(
        Tunnel.Between(_laidTo, _laidTo + LastTunnelLength),
        Tunnel.Buffer(_laidTo + LastTunnelLength).Facing(180));

    /// <summary>The train's nose meets it exactly at the object's z, and nobody on a platform can touch it.</summary>
    private static TriggerVolume AcrossTrack() => new(size: new Vector3(1, 4, 1), center: new Vector3(0, 2, 0.5f));
}
