namespace Xivo.Engine.Audio;

/// <summary>The wave a synthesised tone starts from.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Noise,
}

/// <summary>One voice of a synthesised sound: a wave, a pitch slide, a soft envelope, an optional low-pass.</summary>
public sealed record SynthTone
{
    /// <summary>Seconds from the start of the sound.</summary>
    public float Start { get; init; }

    public float Duration { get; init; } = 0.2f;

    /// <summary>Hertz at the start; ignored by noise.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Hertz at the end; 0 keeps the start pitch.</summary>
    public float FrequencyEnd { get; init; }

    public float Volume { get; init; } = 0.5f;

    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Seconds to rise from silence; a few milliseconds keeps the onset soft.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds for the level to fall to about a third; 0 holds it until the end.</summary>
    public float Decay { get; init; }

    /// <summary>Low-pass cut-off in hertz at the start; 0 leaves the wave unfiltered.</summary>
    public float Cutoff { get; init; }

    /// <summary>Cut-off at the end; 0 keeps the start cut-off.</summary>
    public float CutoffEnd { get; init; }
}
