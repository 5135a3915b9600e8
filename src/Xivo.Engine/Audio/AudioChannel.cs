namespace Xivo.Engine.Audio;

/// <summary>The bus a sound plays on; each has its own volume under the master volume.</summary>
public enum AudioChannel
{
    Effects,
    Music,
}
