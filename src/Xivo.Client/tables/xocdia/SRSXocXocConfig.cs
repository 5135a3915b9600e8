/*
 * Holds the game id, the hub settings and the sound clips as plain public fields, and turns a
 * server error code into player text through one static table built from the shared table texts
 * and this game's own entries.
 */
using Xivo.Client.Tables.Common;
using Xivo.Engine.Audio;

namespace Xivo.Client.Tables.XocDia;

/// <summary>The game's configuration set on its screens, shared by the lobby and the table, with its error texts.</summary>
public sealed class SRSXocXocConfig
{
    public int gameId = 102;
    public string urlApi = "";
    public string urlServer = "";
    public string hubName = "";
    public AudioClip? audioBackground;
    public AudioClip? audioButtonClick;
    public AudioClip? audioButtonFail;
    public AudioClip? audioBanCua;
    public AudioClip? audioChuyenCai;
    public AudioClip? audioDatCua;
    public AudioClip? audioHurryUp;
    public AudioClip? audioHuyDat;
    public AudioClip? audioNemCoin;
    public AudioClip? audioThang;
    public AudioClip? audioThua;
    public AudioClip? audioTicktak;
    public AudioClip? audioXocXoc;

    private static readonly Dictionary<int, string> ErrorTexts = TableErrorTexts.With(new()
    {
        [0] = "Không đặt được cửa này",
        [-4] = "Số dư của bạn không đủ để vào phòng",
    });

    /// <summary>
    /// Static, so a caller needs no config instance; the lookup itself is left to TableErrorTexts.
    /// </summary>
    public static string GetErrorMessage(int code) => TableErrorTexts.Of(ErrorTexts, code);
}
