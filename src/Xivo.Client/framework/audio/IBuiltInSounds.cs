using Xivo.Engine.Audio;

namespace Xivo.Client.Framework.Audio;

/// <summary>Sounds that ship with the application, by path ("Sound/coin"); a run service of the world.</summary>
public interface IBuiltInSounds
{
    /// <summary>The clip at the path, or null when there is none.</summary>
    AudioClip? LoadSound(string path);
}
