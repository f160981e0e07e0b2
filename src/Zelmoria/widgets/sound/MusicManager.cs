/*
 * Plays sounds through audio sources that share one on/off switch. Start creates the sources and
 * publishes Instance, so it has to run before IsPlaySound is set or PlayMusic plays anything.
 */
namespace Zelmoria.Widgets;

/// <summary>The sound player: a switch, the background music and the click of list rows.</summary>
public sealed class MusicManager : Node, IBehaviour
{
    private IAudioSource cellSource = null!;
    private IAudioSource btnSource = null!;
    private IAudioSource bgmSourcel = null!;
    private bool isPlaySound;

    /// <summary>
    /// Sets the field, not the property, whose setter would use sources that do not exist until
    /// Start.
    /// </summary>
    public MusicManager(bool isPlaySound = true) => this.isPlaySound = isPlaySound;

    public static MusicManager Instance { get; private set; } = null!;

    /// <summary>Turning it on starts the music; turning it off stops everything.</summary>
    public bool IsPlaySound
    {
        get => isPlaySound;
        set
        {
            // Stored before PlayMusic is called, because that returns at once while the switch is
            // off.
            isPlaySound = value;
            if (value)
            {
                PlayMusic(SoundType.SoundType_bgm);
            }
            else
            {
                Array.ForEach([cellSource, btnSource, bgmSourcel], source => source.Stop());
            }
        }
    }

    void IBehaviour.Start()
    {
        Instance = this;
        cellSource = Device.Audio.CreateSource(loops: false);
        btnSource = Device.Audio.CreateSource(loops: false);
        bgmSourcel = Device.Audio.CreateSource(loops: true);
    }

    public void PlayMusic(SoundType type)
    {
        if (!isPlaySound)
        {
            return;
        }

        // Music that is already playing runs on instead of starting over. Types other than bgm and
        // cell play nothing.
        if (type == SoundType.SoundType_bgm && !bgmSourcel.IsPlaying)
        {
            bgmSourcel.Play(Sounds.Load(Sounds.Music));
        }
        else if (type == SoundType.SoundType_cell)
        {
            cellSource.Play(Sounds.Load(Sounds.Click));
        }
    }
}
