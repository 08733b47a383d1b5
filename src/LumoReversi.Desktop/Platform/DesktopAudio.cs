/*
 * Plays clips for audio sources, with at most one voice for each source in a shared table. Play
 * loads a voice but leaves it silent; Update then lets each voice follow its source, which starts
 * it, and drops those that have ended. Large files are streamed, while small ones are decoded once
 * per clip and played through aliases of that sound. Without a device Play adds nothing, so the
 * other calls find an empty table.
 */
using Microsoft.Extensions.Logging;

namespace LumoReversi.Desktop.Platform;

/// <summary>The sound device. Without one, nothing plays and the game goes on in silence, which it says once.</summary>
internal sealed class DesktopAudio : IAudioDevice, IDisposable
{
    private const long StreamedFromBytes = 256 * 1024;

    // Enough music in hand to play through the longest frame.
    private const int StreamBufferFrames = 16384;

    private readonly Dictionary<AudioSource, IVoice> _voices = [];
    /// <summary>
    /// Owns the samples that the aliases play from, so an entry stays until the device is disposed.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> _decoded = [];
    private readonly bool _isReady;

    public DesktopAudio(ILogger log)
        : this(log, OpenDevice())
    {
    }

    internal DesktopAudio(ILogger log, bool isReady)
    {
        _isReady = isReady;
        if (!isReady)
        {
            log.LogInformation("No sound device was found; the game plays on in silence.");
        }
    }

    private interface IVoice : IDisposable
    {
        /// <summary>Takes on the source's volume, loop and pause; false once the clip has ended.</summary>
        bool Follow(AudioSource source);
    }

    public void Play(AudioSource source, AudioClip clip)
    {
        if (_isReady)
        {
            // Unloads the source's earlier voice, which would otherwise be overwritten in the
            // table and never freed.
            Stop(source);
            _voices[source] = new FileInfo(clip.FilePath).Length >= StreamedFromBytes
                ? new StreamedVoice(Raylib.LoadMusicStream(clip.FilePath))
                : new SampledVoice(Raylib.LoadSoundAlias(Decode(clip)));
        }
    }

    public void Stop(AudioSource source)
    {
        _voices.Remove(source, out var voice);
        voice?.Dispose();
    }

    public bool IsBusy(AudioSource source) => _voices.ContainsKey(source);

    /// <summary>Call once a frame, after the game: new voices start here, already at their volume.</summary>
    public void Update()
    {
        foreach (var (source, voice) in _voices)
        {
            if (!voice.Follow(source))
            {
                // Removing an entry does not break a dictionary's enumeration, but adding one here
                // would.
                Stop(source);
            }
        }
    }

    public void Dispose()
    {
        // Voices go first, as aliases use the samples of the decoded sounds; the device closes
        // after both. The list is a copy, since Stop changes the table.
        _voices.Keys.ToList().ForEach(Stop);
        _decoded.Values.ToList().ForEach(Raylib.UnloadSound);
        if (_isReady)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private static bool OpenDevice()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        // Applies only to streams loaded later, so it is set before any music. At 48,000 frames a
        // second, 16384 frames last about a third of a second.
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        return Raylib.IsAudioDeviceReady();
    }

    private Sound Decode(AudioClip clip) =>
        _decoded.TryGetValue(clip, out var sound) ? sound : _decoded[clip] = Raylib.LoadSound(clip.FilePath);

    private sealed class StreamedVoice(Music music) : IVoice
    {
        private bool _isStarted;

        public bool Follow(AudioSource source)
        {
            // Music is a struct, so this changes the voice's own copy, which the calls below pass
            // on.
            music.Looping = source.Loop;
            Raylib.SetMusicVolume(music, source.Volume);
            if (!_isStarted)
            {
                _isStarted = true;
                Raylib.PlayMusicStream(music);
            }

            // A paused stream does not count as playing, so it must return here or Update would
            // drop it.
            if (source.IsPaused)
            {
                Raylib.PauseMusicStream(music);
                return true;
            }

            Raylib.ResumeMusicStream(music);
            // Refills the stream's buffers; without this call in each frame the music would run
            // dry.
            Raylib.UpdateMusicStream(music);
            return Raylib.IsMusicStreamPlaying(music);
        }

        public void Dispose() => Raylib.UnloadMusicStream(music);
    }

    private sealed class SampledVoice(Sound sound) : IVoice
    {
        private bool _isStarted;

        public bool Follow(AudioSource source)
        {
            Raylib.SetSoundVolume(sound, source.Volume);
            if (source.IsPaused)
            {
                Raylib.PauseSound(sound);
                return true;
            }

            Raylib.ResumeSound(sound);
            // A loop is started again when a frame finds it at its end. Without Loop the sound
            // stays stopped, and the false below ends the voice.
            if (!_isStarted || (source.Loop && !Raylib.IsSoundPlaying(sound)))
            {
                _isStarted = true;
                Raylib.PlaySound(sound);
            }

            return Raylib.IsSoundPlaying(sound);
        }

        /// <summary>
        /// Frees the alias alone; its samples may serve other voices.
        /// </summary>
        public void Dispose() => Raylib.UnloadSoundAlias(sound);
    }
}
