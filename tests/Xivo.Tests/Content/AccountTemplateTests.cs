/*
 * Packs the account screens into one bundle, opens it against the core bundle and loads each
 * screen back by its key. A screen passes when it loads, its layer class is named like its key,
 * and reflection finds none of its own stored reference fields left null.
 */
using System.Reflection;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Shell.Signin;
using Xivo.Content.Lobby;
using Xivo.Content.Packer;
using Xivo.Engine;
using Xivo.Engine.Bundles;

namespace Xivo.Tests.Content;

public sealed class AccountTemplateTests
{
    /// <summary>Every account screen survives packing with each of its parts bound, as the client reads it.</summary>
    [Fact]
    public void Each_account_screen_packs_and_comes_back_with_every_part_bound()
    {
        var definition = AccountScreens.AddTo(new BundleDefinition("accounts"));
        // The practice sign-in is skipped here but loaded below with the rest, so AddTo must
        // already have supplied it.
        foreach (var (key, build) in AccountScreens.Templates.Where(t => t.Key != LPracticeSignIn.Key))
        {
            definition.Template(key, build);
        }

        // Component types and decoders are registered before anything is loaded from the bundle.
        ComponentTypes.RegisterAssembly(typeof(UILayer).Assembly);
        Xivo.Client.Shell.App.ContentDecoders.RegisterOnce();
        var bundle = Bundle.Open(definition.Build(), CoreBundleFixture.Open()).Value!;
        foreach (var key in AccountScreens.Templates.Keys)
        {
            var loaded = bundle.LoadTemplate(key);
            Assert.True(loaded.Ok, loaded.Error);
            var layer = loaded.Value!.GetComponent<UILayer>()!;
            Assert.Equal(key, layer.GetType().Name);
            Assert.Empty(Unbound(layer));
        }
    }

    /// <summary>
    /// Looks only at public instance fields declared on the concrete screen class, not inherited
    /// ones. Value types cannot be null and NotStored fields are not expected back, so both are
    /// skipped.
    /// </summary>
    private static IEnumerable<string> Unbound(UILayer layer) =>
        layer.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(f => !f.FieldType.IsValueType && f.GetCustomAttribute<NotStoredAttribute>() == null)
            .Where(f => f.GetValue(layer) == null)
            .Select(f => f.Name);
}
