using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>The account screens of the lobby: sign-up, the one-time-password sign-in, forgotten and changed
/// password, display name, avatar and the practice sign-in form. Each is a pop-up window named by its layer key.</summary>
public static partial class AccountScreens
{
    public const float FormWidth = 460f;
    public const float CaptionWidth = 190f;
    public const float LabelledFieldWidth = 400f;
    public const float NoticeHeight = 28f;

    /// <summary>The notice lines' colour: a warm red that reads on the dark panel.</summary>
    public static readonly Color NoticeColor = Color.Hex("#FF8C8C");

    /// <summary>The layer keys of the screens, each with its template.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> Templates { get; } = new Dictionary<string, Func<Node>>
    {
        [UILayerKey.LCreateAccountController] = SignUp,
        [UILayerKey.LLogInWithOTP] = SignInWithOtp,
        [UILayerKey.LForgetPass] = ForgottenPassword,
        [UILayerKey.LChangePass] = ChangePassword,
        [UILayerKey.LCreateNewName] = DisplayName,
        [UILayerKey.LChangeAvatar] = Avatars,
        [Client.Shell.Signin.LPracticeSignIn.Key] = PracticeSignIn,
    };

    /// <summary>Adds the screens' pictures to a bundle, and the practice sign-in form, which is loaded by its name;
    /// the other screens travel in the lobby's list of screen templates.</summary>
    public static BundleDefinition AddTo(BundleDefinition bundle)
    {
        bundle.Template(Client.Shell.Signin.LPracticeSignIn.Key, PracticeSignIn);
        foreach (var art in AccountArt.All)
        {
            bundle.Picture(art.FileName, () => SpritePng.Encode(art.Sprite));
        }

        return bundle;
    }

    /// <summary>A pop-up window whose content builder also gets the frame's close button.</summary>
    private static Node Window<T>(string title, WindowSize size, Func<T, Node, Node> content)
        where T : UILayer, new() =>
        Kit.Layer<T>(typeof(T).Name, UILayer.AnimType.Popup, layer =>
        {
            var frame = Kit.Frame(title, Kit.PanelSize(size));
            Kit.Put(frame, content(layer, frame.Find("Close")!), 0, -Kit.TitlePlateHeight / 4);
            return frame;
        });

    /// <summary>The notice line under a form, hidden until a check fails.</summary>
    private static Node NoticeLine(float width = FormWidth) =>
        Kit.Text("", width, NoticeHeight, Theme.Body, NoticeColor, bold: true).Named("Notice").Hidden();

    /// <summary>A form row: its caption on the left, the field (named as the caption) or a row holding it on the
    /// right.</summary>
    private static Node Labelled(string caption, Node field)
    {
        var input = field.GetComponent<InputField>() ?? field.GetComponentInChildren<InputField>()!;
        input.Node.Name = caption;
        var text = Kit.Text(caption, CaptionWidth, Kit.FieldHeight, Theme.Label, Theme.GoldLight,
            TextAlignment.MiddleRight, bold: true).Named("Caption " + caption);
        return Kit.Row(Theme.Gap, text, field);
    }

    /// <summary>A field of the labelled form width, with a hint as its placeholder.</summary>
    private static Node FormField(string hint, FieldMode mode = FieldMode.Text, float width = LabelledFieldWidth) =>
        Kit.Field(hint, mode, width);

    /// <summary>The width of the labelled rows together.</summary>
    private static float LabelledWidth => CaptionWidth + Theme.Gap + LabelledFieldWidth;

    /// <summary>A short explanation above a form.</summary>
    private static Node Hint(string text, float width = FormWidth, float height = 52f,
        TextAlignment alignment = TextAlignment.MiddleCenter) =>
        Kit.Text(text, width, height, Theme.Body, Theme.TextMuted, alignment, wrap: true).Named("Hint");

    /// <summary>An emblem with its explanation beside it.</summary>
    private static Node Explained(ArtPiece emblem, string text) =>
        Kit.Row(Theme.Gap * 1.5f, Kit.Picture(emblem, 96, 96, "Emblem"),
            Hint(text, 360, 96, TextAlignment.MiddleLeft));
}
