namespace LumoReversi.Engine.Audio;

/// <summary>Named volumes in decibels, each governing one group of channels.</summary>
public sealed class AudioMixer(IReadOnlyDictionary<string, float> start)
{
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, float> _decibels = new(start);

    public float GetFloat(string parameter) => _decibels.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float decibels) => _decibels[parameter] = decibels;

    public AudioMixerGroup Group(string parameter) => new(this, parameter);
}

/// <summary>The channels whose volume is one parameter of a mixer.</summary>
public sealed record AudioMixerGroup(AudioMixer Mixer, string Parameter)
{
    public float Volume => Mixer.GetFloat(Parameter) is > AudioMixer.SilentDecibels and var decibels
        ? MathF.Pow(10, decibels / 20)
        : 0;
}
