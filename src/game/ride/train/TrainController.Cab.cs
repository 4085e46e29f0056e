/*
 * Answers the driver's controls for doors, light, horn and announcements. The doors are left to
 * DoorsController, which ignores a request it cannot carry out. Announcements keep their progress
 * in the flags of the current station, so each station has its own, and all clips share one
 * source, whose playing blocks a further request.
 */
using BlueLine.Game.Save;

namespace BlueLine.Game.Ride;

// What the driver can work besides the traction, and all that the train can sound.
public sealed partial class TrainController
{
    private const int CurrentStationPay = 1;
    private const int NextStationPay = 3;

    public bool m_useLight = true;
    public SceneObject m_light = null!;

    public SoundSource m_idleSound = null!;
    public SoundSource m_startSound = null!;
    public SoundSource m_engineSound = null!;
    public SoundSource m_junctSound = null!;
    public SoundSource m_brakeSound = null!;
    public SoundSource m_hardBrakeSound = null!;
    public SoundSource m_doorsOpenSound = null!;
    public SoundSource m_doorsCloseSound = null!;
    public SoundSource m_forwardSound = null!;
    public SoundSource m_reverseSound = null!;
    public SoundSource m_lightSound = null!;
    public SoundSource m_hornSound = null!;
    public SoundSource m_hornEndSound = null!;
    public SoundSource m_announcementAudioSource = null!;
    public SoundClip m_doorsAnnouncementSound = null!;
    public SoundSource m_alarmSound = null!;

    public void UseDoors() => StartRoutine(m_doorsController.UseDoors());

    public void UseLight()
    {
        m_useLight = !m_useLight;
        m_light.SetActive(m_useLight);
        m_lightSound.PlayUnlessPlaying();
    }

    /// <summary>
    /// Expects true once on pressing and false on release. A further true while the horn sounds
    /// takes the second path and ends it.
    /// </summary>
    public void UseHorn(bool isHolding)
    {
        if (isHolding && !m_hornSound.IsPlaying)
        {
            m_hornSound.Play();
            return;
        }
        m_hornSound.Stop();
        m_hornEndSound.Play();
    }

    /// <summary>Names this station if its doors have not opened yet, and after that the next one. Each pays once.</summary>
    public void UseAnnouncement()
    {
        if (m_stationController is not { } station || m_announcementAudioSource.IsPlaying)
            return;

        // Once the doors have opened, the chance to name this station is gone. Once it has been
        // named, the next request moves on even if the doors are still shut.
        if (!station.m_audioCurrent && !station.m_unlocked)
        {
            Announce(station.m_stationCurrent);
            PlayerData.instance.AddMoney(CurrentStationPay);
            station.m_audioCurrent = true;
        }
        else if (station.IsLast)
        {
            // There is no next station to name, so the flags are set without sound or pay.
            station.m_audioDoors = station.m_audioNext = true;
        }
        else if (!station.m_audioDoors)
        {
            // Set before the routine starts, so a later request cannot pay again. A station thus
            // yields at most 1 + 3 = 4.
            station.m_audioDoors = true;
            PlayerData.instance.AddMoney(NextStationPay);
            StartRoutine(AnnounceNextStation());
        }
    }

    private IEnumerator<Wait> AnnounceNextStation()
    {
        Announce(m_doorsAnnouncementSound);
        yield return Wait.Seconds(m_doorsAnnouncementSound.Length);
        // The train may have left the station while the doors clip played; the next name is then
        // dropped and m_audioNext is not set here, though the pay stands.
        if (m_stationController is not { } station)
            yield break;
        Announce(station.m_stationNext);
        station.m_audioNext = true;
    }

    private void Announce(SoundClip? clip)
    {
        m_announcementAudioSource.Clip = clip;
        m_announcementAudioSource.Play();
    }
}
