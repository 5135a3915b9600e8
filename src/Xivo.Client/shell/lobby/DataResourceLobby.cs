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
    public Node? LayerTemplate(int index) => index >= 0 && index < listObjLayer.Count ? listObjLayer[index] : null;

    /// <summary>Called by the lobby once its resources are in the scene.</summary>
    public void Init()
    {
        instance = this;
        isInit = true;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
