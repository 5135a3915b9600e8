using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;

namespace Xivo.Client.Shell.Signin;

/// <summary>One cell of the avatar grid: the picture, a mark when it is the account's, a tap that asks for it.</summary>
public sealed class ElementAvatar : Component
{
    public Button btChoseAvatar = null!;
    public Node objSelect = null!;
    public Image imgAvatar = null!;

    [NotStored]
    public Node? mTrans;

    [NotStored]
    public int id;

    [NotStored]
    public LChangeAvatar? changeAvatar;

    public void Init(LChangeAvatar changeAvatar, int id, Sprite? spriteAvatar)
    {
        this.changeAvatar = changeAvatar;
        this.id = id;
        mTrans = Node;
        imgAvatar.Sprite = spriteAvatar;
        ActiveSelect(id == changeAvatar.idAvatarSelecet);
        btChoseAvatar.OnClick.AddListener(Choose);
    }

    public void ActiveSelect(bool isActive) => objSelect.SetActive(isActive);

    private void Choose() => changeAvatar?.RequestChoseAvatar(id);
}
