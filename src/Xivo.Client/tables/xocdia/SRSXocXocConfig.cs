using Xivo.Client.Framework.Common;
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

    private static readonly Dictionary<int, string> ErrorTexts = new()
    {
        [0] = "Không đặt được cửa này",
        [3] = "Bạn bị đuổi khỏi phòng do chưa sẵn sàng chơi",
        [-1] = "Không tìm thấy người chơi",
        [-2] = "Người chơi chưa sãn sàng",
        [-3] = "Phòng chơi đã giải tán",
        [-4] = "Số dư của bạn không đủ để vào phòng",
        [-5] = "Phòng đã đầy",
        [-6] = "Chưa thể thoát phòng chơi lúc này",
        [-7] = "Nhà cái không đủ tiền cân cửa",
        [-8] = "Số dư không đủ để đặt cửa",
        [-9] = "Không có nhà cái cân cửa",
        [-10] = "Không thể bán cửa",
        [-11] = "Cửa đã được bán",
        [-12] = "Đã ngồi rồi",
        [-13] = "Không trong thời gian đặt cược",
        [-99] = "Lỗi không xác định",
    };

    public static string GetErrorMessage(int code) =>
        ErrorTexts.TryGetValue(code, out var text) ? text : Helper.GetStringError(code);
}
