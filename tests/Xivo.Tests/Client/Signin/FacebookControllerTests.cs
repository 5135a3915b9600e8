/*
 * Tests how the Facebook controller passes sign-in results to its two audiences, C# subscribers
 * and script listeners. The first test runs the practice sign-in form inside an account stage and
 * spends the resulting token at the portal. The second feeds results straight into the controller
 * and reads what a Lua listener heard. The third uses a bare world with no sign-in service, where
 * every request must still be answered.
 */
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Scripting;
using Xivo.Client.Shell.Signin;
using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Client.Signin;

public sealed class FacebookControllerTests
{
    [Fact]
    public async Task The_practice_form_signs_in_the_same_guest_each_time_and_cancelling_reports_it()
    {
        await using var stage = await AccountStage.StartAsync();
        // The service is set before the controller exists, so the controller finds the practice
        // form whenever it looks for a platform.
        stage.World.SetService<ISocialSignIn>(new PracticeSocialSignIn(stage.World.Host.Settings));
        var controller = stage.World.ActiveScene.Add(new Node("Facebook")).AddComponent<FacebookController>();
        var heard = new List<(int Action, IResult? Result, string Data)>();
        controller.onFaceBookResultLua.AddListener((action, result, data) => heard.Add((action, result, data)));
        stage.Settle();

        // Raises the loading overlay first, so the check below proves that opening the form lowers
        // it; it would otherwise cover the form.
        stage.Layers.ShowLoading(false);
        controller.FBlogin();
        stage.Settle();
        Assert.True(stage.Layers.IsLayerExisted(LPracticeSignIn.Key));
        Assert.False(stage.Loading.IsShown);
        stage.Shot("guest-signin-form").Click("Button HỦY");
        // Results are kept in order: index 0 is the cancelled attempt, 1 and 2 are the two
        // completed ones.
        Assert.Equal(FacebookAction.Login, heard[0].Action);
        Assert.True(heard[0].Result!.Cancelled);
        Assert.Equal("", heard[0].Data);

        controller.FBlogin();
        stage.Settle().Click("Button CHƠI NGAY");
        controller.FBlogin();
        stage.Settle().Click("Button CHƠI NGAY");
        var token = heard[1].Data;
        Assert.StartsWith(PracticeSocialSignIn.TokenPrefix, token);
        // Equal tokens from two separate runs are what makes the portal see the same guest each
        // time.
        Assert.Equal(token, heard[2].Data);
        Assert.False(stage.Layers.IsLayerExisted(LPracticeSignIn.Key));

        string? answer = null;
        WebServiceController.Instance!.OnWebServiceResponse += (code, _, data) =>
        {
            if (code == WebServiceCode.Code.SignInFacebook)
            {
                answer = data;
            }
        };
        // The token is useful only if the portal takes it, so it is sent through the real
        // transport. The guest comes back with a generated name, Khach and six digits.
        SendRequest.SendSignInFacebookRequest(token);
        stage.Settle();
        Assert.Contains("\"Code\":1", answer);
        Assert.Matches("\"DisplayName\":\"Khach[0-9]{6}\"", answer);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public async Task A_script_hears_the_sign_in_results_but_not_the_others()
    {
        await using var stage = await AccountStage.StartAsync();
        var controller = stage.World.ActiveScene.Add(new Node("Facebook")).AddComponent<FacebookController>();
        stage.Scripts.Add("test", "social", """
            heard = {}
            facebook.onFaceBookResultLua:AddListener(function(action, result, token)
                table.insert(heard, action .. " " .. token .. " " .. tostring(result.Cancelled))
            end)
            """);
        var script = new XLuaBehaviour { assetBundleName = "test", luaScriptName = "social" };
        // The injection makes the controller known to the script as facebook. It is added before
        // the component enters the scene because the script uses that name as soon as it runs.
        script.injections.Add(new XLuaInjection { name = "facebook", value = controller });
        stage.World.ActiveScene.Add(new Node("Script")).AddComponent(script);
        stage.Settle();

        controller.OnFacebookLoginSuccess("token-1");
        // The logout sits between two login results, so a leak to scripts would show up as a
        // middle entry.
        controller.FBlogout();
        controller.OnFacebookLoginFail("huỷ");

        var heard = script.scriptEnv!.Get("heard").Table.Values.Select(v => v.String);
        // Both entries carry action 1, the login. The failure has an empty token, hence the two
        // spaces in a row, and its result counts as cancelled.
        Assert.Equal(["1 token-1 false", "1  true"], heard);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Without_a_platform_a_sign_in_reports_that_it_is_not_available()
    {
        // A fresh folder per run keeps settings from an earlier run out, and ThrowOnError turns an
        // error inside the world into a test failure.
        using var world = new World(new HeadlessHost(Path.Combine(Path.GetTempPath(), "xivo-tests",
            Guid.NewGuid().ToString("N"))))
        { ThrowOnError = true };
        var first = world.ActiveScene.Add(new Node("Facebook")).AddComponent<FacebookController>();
        var second = world.ActiveScene.Add(new Node("Facebook again")).AddComponent<FacebookController>();
        var heard = new List<(int Action, IResult? Result, string Data)>();
        first.OnFacebookResult += (action, result, data) => heard.Add((action, result, data));
        var scripts = 0;
        first.onFaceBookResultLua.AddListener((_, _, _) => scripts++);
        // This frame settles which controller stays: the first remains the instance and the later
        // one is destroyed.
        world.Frame();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, FacebookController.Instance);
        first.FBlogin();
        first.FBGetAvatar(128);
        first.FBlogout();

        // The C# event reports all three actions in call order, while the script listener counted
        // one, the login.
        Assert.Equal([FacebookAction.Login, FacebookAction.GetAvatar, FacebookAction.Logout],
            heard.Select(h => h.Action));
        Assert.Equal(UnavailableSocialSignIn.UnavailableText, heard[0].Result!.Error);
        Assert.Equal(1, scripts);
        Assert.Null(first.avatar);
    }
}
