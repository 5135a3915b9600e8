namespace Xivo.Client.Wallet.Shop;

/// <summary>The card types of top-ups and cash-outs by number.</summary>
public static class CardNames
{
    public const int MoMoType = 4;
    public const string Unknown = "Không xác định";

    public static string GetNameCard(int typeCard) => typeCard switch
    {
        1 => "Viettel",
        2 => "Mobiphone",
        3 => "Vinaphone",
        MoMoType => "MoMo",
        _ => Unknown,
    };
}
