using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Tables.Sam;

/// <summary>The table's card store: the 52 faces in ordinal order, the back, and the pool of card views.</summary>
public sealed class SamCardController : Component
{
    public List<Sprite?> sprCards = [];
    public Sprite? sprCardUp;
    public ZTObjectPoolManager? pool;

    public Sprite? FaceOf(int ordinal) => ordinal >= 0 && ordinal < sprCards.Count ? sprCards[ordinal] : null;

    public SamCard? BorrowCard()
    {
        var card = pool?.BorrowObject<SamCard>();
        card?.Init(this);
        return card;
    }

    public void GiveBackCard(SamCard card)
    {
        if (pool != null && !card.IsDestroyed)
        {
            pool.GiveBackObject(card.Node);
        }
    }

    public void GiveBackAll() => pool?.GiveBackAll();
}
