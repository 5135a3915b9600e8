using System.Text;
using Xivo.Engine.Animation;
using Xivo.Engine.Assets;
using Xivo.Engine.Drawing;

namespace Xivo.Engine.Bundles;

/// <summary>Turns a bundle's picture and sound bytes into assets, by file extension; decoders plug in here.</summary>
public static class AssetDecoders
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Func<string, byte[], Asset?>> Decoders = new(StringComparer.Ordinal)
    {
        // A bundle's bytes never change, so its pictures can give their pixels back while not drawn.
        ["png"] = (name, bytes) => SpritePng.DecodeKept(bytes, name),
        ["jpg"] = (name, bytes) => PictureCodec.DecodeKept(bytes, name),
        ["jpeg"] = (name, bytes) => PictureCodec.DecodeKept(bytes, name),
        [AnimatorExtension] = (_, bytes) => AnimatorControllerJson.Read(bytes),
    };

    // Pictures that can be sized from their header and decoded when first drawn; a decoder registered in their
    // place is used at once.
    private static readonly Dictionary<string, Func<string, byte[], Asset?>> Deferred = new(StringComparer.Ordinal)
    {
        ["png"] = (name, bytes) => SpritePng.DecodeLater(bytes, name),
    };

    /// <summary>The file extension of an animator controller with its clips.</summary>
    public const string AnimatorExtension = "animator";

    /// <summary>Sets the decoder of an extension ("png" or ".png"): name and bytes in, null when undecodable.</summary>
    public static void Register(string extension, Func<string, byte[], Asset?> decoder)
    {
        lock (Gate)
        {
            Decoders[Normalise(extension)] = decoder;
            Deferred.Remove(Normalise(extension));
        }
    }

    /// <summary>The decoded asset, named; null (and a logged line) when no decoder takes these bytes.</summary>
    public static Asset? Decode(string name, string extension, byte[] bytes)
    {
        Func<string, byte[], Asset?>? decoder;
        lock (Gate)
        {
            Decoders.TryGetValue(Normalise(extension), out decoder);
        }

        if (decoder == null)
        {
            Log.Warn($"No decoder reads '.{extension}' files, so asset '{name}' is not loaded.");
            return null;
        }

        Asset? asset;
        try
        {
            asset = decoder(name, bytes);
        }
        catch (Exception error)
        {
            Log.Warn($"Asset '{name}' could not be decoded: {error.Message}");
            return null;
        }

        if (asset == null)
        {
            Log.Warn($"Asset '{name}' could not be decoded.");
            return null;
        }

        asset.Name = name;
        return asset;
    }

    /// <summary>As <see cref="Decode"/>, but a PNG picture is only sized now and decoded when first drawn; any other
    /// asset, or a picture whose header does not read, is decoded at once.</summary>
    public static Asset? DecodeLater(string name, string extension, byte[] bytes)
    {
        Func<string, byte[], Asset?>? deferred;
        lock (Gate)
        {
            Deferred.TryGetValue(Normalise(extension), out deferred);
        }

        if (deferred?.Invoke(name, bytes) is not { } later)
        {
            return Decode(name, extension, bytes);
        }

        later.Name = name;
        return later;
    }

    /// <summary>A text file as UTF-8, without a byte-order mark.</summary>
    public static TextAsset DecodeText(string name, byte[] bytes)
    {
        var text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetString(bytes);
        return new TextAsset { Name = name, Text = text.TrimStart('\uFEFF') };
    }

    private static string Normalise(string extension) => extension.TrimStart('.').ToLowerInvariant();
}
