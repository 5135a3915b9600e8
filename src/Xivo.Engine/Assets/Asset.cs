namespace Xivo.Engine.Assets;

/// <summary>Something a bundle holds by name and templates refer to: a picture, a sound, a clip, a text.</summary>
public abstract class Asset
{
    /// <summary>The name inside its bundle, unique per asset type.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} '{Name}'";
}

/// <summary>A text file of a bundle, such as a script or a JSON record.</summary>
public sealed class TextAsset : Asset
{
    public string Text { get; set; } = "";
}
