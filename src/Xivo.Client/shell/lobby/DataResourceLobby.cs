using Xivo.Client.Net.Content;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Shell.Lobby;

/// <summary>The lobby's holder of avatar, game and event pictures and of the screen templates it opens.</summary>
public sealed class DataResourceLobby : Component
{
    public static DataResourceLobby? instance;

    /// <summary>Avatar pictures; an avatar id is a position in this list.</summary>
    public List<Sprite> listSpriteAvatar = [];

    public List<Sprite> listSpriteIconGame = [];

    /// <summary>Screen templates by <see cref="IndexSourceGate"/>; a screen not yet made is an empty entry.</summary>
    public List<Node?> listObjLayer = [];

    /// <summary>Names of bundle templates by the same positions, read into <see cref="listObjLayer"/> when the
    /// screen is first asked for: most screens are never opened in a run, and the lobby shows sooner without
    /// them. An empty name leaves the position to <see cref="listObjLayer"/> alone.</summary>
    public List<string> listNameLayer = [];

    public List<Node> listObjLoadShop = [];

    public List<Node> listObjUseGold = [];

    /// <summary>Event-multiplier pictures: x2 first.</summary>
    public List<Sprite> listSpiteEvent = [];

    public List<Node> listObjectInGame = [];

    [NotStored]
    public bool isInit;

    /// <summary>The avatar picture of an id, or null when the id is outside the list.</summary>
    public Sprite? Avatar(int id) => id >= 0 && id < listSpriteAvatar.Count ? listSpriteAvatar[id] : null;

    /// <summary>The screen template at an index, or null when there is none.</summary>
    public Node? LayerTemplate(int index)
    {
        if (index < 0 || index >= listObjLayer.Count)
        {
            return null;
        }

        if (listObjLayer[index] == null && index < listNameLayer.Count && listNameLayer[index].Length > 0)
        {
            listObjLayer[index] = ReadTemplate(listNameLayer[index]);
        }

        return listObjLayer[index];
    }

    /// <summary>Called by the lobby once its resources are in the scene.</summary>
    public void Init()
    {
        instance = this;
        isInit = true;
    }

    private static Node? ReadTemplate(string name)
    {
        if (AssetbundlesManager.Instance?.asset.Values.FirstOrDefault(b => b.Contains(name)) is not { } bundle)
        {
            Log.Error($"No loaded bundle holds the screen template '{name}'.");
            return null;
        }

        var read = bundle.LoadTemplate(name);
        if (!read.Ok)
        {
            Log.Error(read.Error!);
        }

        return read.Value;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
