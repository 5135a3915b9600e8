using Xivo.Client.Net.Content;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Scripting;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Shell.App;

/// <summary>The start scene: the start screen of the built-in bundle, and the services that outlive it.</summary>
public static class StartScene
{
    public const string Name = "Start";

    /// <summary>Template names in the built-in bundle.</summary>
    public const string ScreenTemplate = "StartScreen";

    public const string ServicesTemplate = "StartServices";

    /// <summary>The built-in configuration resource "Data/GameConfig", as a text of the built-in bundle.</summary>
    public const string BuiltInConfig = "GameConfig.json";

    public static void Build(Scene scene, ClientApp app)
    {
        if (XLuaEnvironment.Instance is not { IsDestroyed: false })
        {
            var lua = new Node("XLuaEnvironment");
            lua.AddComponent<XLuaEnvironment>();
            scene.World.Persistent.Add(lua);
        }

        var services = Node.Instantiate(Template(app, ServicesTemplate));
        var database = services.GetComponentInChildren<Database>(includeInactive: true);
        if (database != null)
        {
            database.builtInGameConfig = BuiltInConfigText(app);
        }

        // The session store and the bundle manager serve both scenes.
        scene.World.Persistent.Add(services);
        scene.Add(Node.Instantiate(Template(app, ScreenTemplate)));
    }

    /// <summary>The built-in configuration, its bundle folder on the deployment's content host when it names none.</summary>
    public static string BuiltInConfigText(ClientApp app)
    {
        var text = app.BuiltIn.LoadText(BuiltInConfig) ?? "";
        if (!Framework.Common.JsonRecord.TryRead<ServerConfig>(text, out var config))
        {
            return text;
        }

        if (config.assetbundle.link.Length == 0 && API.LinkBundle.Length > 0)
        {
            config.assetbundle.link = API.LinkBundle.TrimEnd('/');
        }

        return Framework.Common.JsonRecord.Write(config);
    }

    private static Node Template(ClientApp app, string name) =>
        app.BuiltIn.LoadTemplate(name).Value
        ?? throw new InvalidDataException($"The built-in bundle has no template '{name}'.");
}
