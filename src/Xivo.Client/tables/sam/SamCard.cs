/*
 * Draws one card and carries it through its pooled life: SamCardController lends it and hands
 * itself over through Init, LoadData fills it, SetCardPosition or MoveCard places it, and
 * DestroyMySelf clears it on return. Init has to come before LoadData and LoadCard, because both
 * the back and the face are fetched from the controller. LoadData puts up the back even when the
 * ordinal is known; the face appears through LoadCard, called directly or by a flight that ends in
 * a flip. allowSelect remembers whether taps are wanted, while the button is switched off during a
 * flight and restored from it on landing.
 */
using System.Globalization;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;

namespace Xivo.Client.Tables.Sam;

/// <summary>A pooled card view: shows a card's back or face, lifts when selected and flies between places.</summary>
public sealed class SamCard : Component
{
    public const float LiftHeight = 25f;
    public const float LiftSeconds = 0.05f;
    public const float ScaleSeconds = 0.18f;
    public const float FlightSeconds = 0.2f;
    /// <summary>
    /// Length of each half of the flip, so a whole turn takes 0.1 seconds.
    /// </summary>
    public const float FlipSeconds = 0.05f;

    public Image? imgCard;
    public Button? btCard;
    public Color cBack = new(0.55f, 0.55f, 0.6f);

    [NotStored]
    public SRSSamCard? cardData;
    [NotStored]
    public SamCardController? _controller;
    [NotStored]
    public Action<SamCard>? buttonCallback;
    [NotStored]
    public bool isSelected;
    [NotStored]
    public bool allowSelect;

    /// <summary>
    /// Gives -1 without data, so an empty view reads the same as a face-down card.
    /// </summary>
    public int Ordinal => cardData?.OrdinalValue ?? -1;

    public void Init(SamCardController controller) => _controller = controller;

    public void LoadData(SRSSamCard data, Action<SamCard>? callback, bool select)
    {
        cardData = data;
        // Named for its face, so that a card can be told from the others on the table.
        Node.Name = data.OrdinalValue >= 0 ? "Card " + data.OrdinalValue.ToString(CultureInfo.InvariantCulture) : "Card Back";
        buttonCallback = callback;
        allowSelect = select;
        if (imgCard != null)
        {
            imgCard.Sprite = _controller?.sprCardUp;
            imgCard.Color = Color.White;
        }

        SetButton(select);
    }

    /// <summary>Shows the face; a face-down card (negative ordinal) keeps what it shows.</summary>
    public void LoadCard()
    {
        if (cardData == null || cardData.OrdinalValue < 0 || imgCard == null)
        {
            return;
        }

        // FaceOf gives null for an ordinal beyond its list, such as 52 with 52 faces; the present
        // picture then stays.
        imgCard.Sprite = _controller?.FaceOf(cardData.OrdinalValue) ?? imgCard.Sprite;
    }

    public void ShowBlack()
    {
        if (imgCard != null)
        {
            imgCard.Color = cBack;
        }
    }

    public void SetCardPosition(Vector2 vTarget, Node tranTarget, float scaleTo)
    {
        // Reparenting comes first because keeping the world place can rewrite the local values
        // that the next two lines set.
        Node.SetParent(tranTarget, keepWorldPlace: true);
        Node.Position = vTarget;
        Node.LocalScale = new Vector2(scaleTo, scaleTo);
    }

    public void MoveCard(Vector2 vStart, Vector2 vTarget, Node? tranTarget, Node tranWorld, float scaleTo,
        bool destroyAtEnd, bool flipAtEnd)
    {
        StopMotions();
        // Only the button goes off here; allowSelect keeps its value for Landed to read.
        SetButton(false);
        isSelected = false;
        // A card in flight passes taps through to the buttons under it.
        SetTouchable(false);
        Node.SetParent(tranWorld, keepWorldPlace: true);
        Node.Position = vStart;
        Node.LocalScale = Vector2.One;
        ResetPicture();
        // A target of 0.6 shrinks the card from full size in 0.18 seconds, just before the 0.2
        // second flight ends. A target of 1 or more starts no scaling and leaves the card at full
        // size.
        if (scaleTo < 1f)
        {
            Node.ScaleTo(new Vector2(scaleTo, scaleTo), ScaleSeconds)
                .OnComplete(() => Node.LocalScale = new Vector2(scaleTo, scaleTo));
        }

        Node.WorldMoveTo(vTarget, FlightSeconds).OnComplete(() => Landed(tranTarget, destroyAtEnd, flipAtEnd));
    }

    public void DisableCardSelect()
    {
        isSelected = false;
        allowSelect = false;
        SetButton(false);
        ResetPicture();
    }

    /// <summary>Bound to the card's button.</summary>
    public void ButtonClickListener()
    {
        // The callback runs before the toggle, so it sees the state before the tap: isSelected is
        // still false for a card about to be lifted.
        buttonCallback?.Invoke(this);
        isSelected = !isSelected;
        var place = Node.LocalPosition;
        // The height is absolute, 25 or 0, and X is kept, so repeated taps neither add up nor
        // shift the card sideways.
        Node.LocalMoveTo(new Vector2(place.X, isSelected ? LiftHeight : 0f), LiftSeconds);
    }

    /// <summary>The pool's message when the card is given back: it stops and comes back plain.</summary>
    public void DestroyMySelf()
    {
        StopMotions();
        ResetPicture();
        if (imgCard != null)
        {
            imgCard.Color = Color.White;
        }

        isSelected = false;
        allowSelect = false;
        SetButton(false);
        SetTouchable(true);
    }

    private void Landed(Node? tranTarget, bool destroyAtEnd, bool flipAtEnd)
    {
        SetTouchable(true);
        if (destroyAtEnd)
        {
            // Giving the card back ends the landing: it is neither reparented nor flipped,
            // whatever the other arguments say.
            _controller?.GiveBackCard(this);
            return;
        }

        if (tranTarget != null)
        {
            Node.SetParent(tranTarget, keepWorldPlace: true);
        }

        // Without a flip the button is restored at once; with one it waits until the picture has
        // widened again.
        if (!flipAtEnd || imgCard == null)
        {
            SetButton(allowSelect);
            return;
        }

        // A flat turn: the picture narrows to its edge, changes to the face and widens again.
        imgCard.Node.ScaleTo(new Vector2(0f, 1f), FlipSeconds).OnComplete(() =>
        {
            LoadCard();
            imgCard.Node.ScaleTo(Vector2.One, FlipSeconds).OnComplete(() => SetButton(allowSelect));
        });
    }

    /// <summary>
    /// The flight runs on the card's node and the flip on the picture's node, so both have to be
    /// stopped.
    /// </summary>
    private void StopMotions()
    {
        Node.KillTweens();
        imgCard?.Node.KillTweens();
    }

    /// <summary>
    /// Undoes a flip cut short, which could otherwise leave the picture at zero width. Sprite and
    /// colour are left alone.
    /// </summary>
    private void ResetPicture()
    {
        if (imgCard == null)
        {
            return;
        }

        imgCard.Node.KillTweens();
        imgCard.Node.LocalScale = Vector2.One;
        imgCard.Node.LocalRotation = 0f;
        imgCard.Node.LocalPosition = Vector2.Zero;
    }

    private void SetTouchable(bool on)
    {
        if (imgCard != null)
        {
            imgCard.RaycastTarget = on;
        }
    }

    private void SetButton(bool on)
    {
        if (btCard != null)
        {
            btCard.Interactable = on;
        }
    }
}
