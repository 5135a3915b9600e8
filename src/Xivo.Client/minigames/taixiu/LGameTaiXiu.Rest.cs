/*
 * Sends the window's REST requests and sorts their answers by code in OnWebServiceResponse. The
 * history goes into the model and onto the strip, the three panel lists go through OnList, and
 * other codes pass to OnEventAnswer. The SendGet methods put up the loading overlay and are also
 * handed to the panels as callbacks, so a panel can ask again by itself. Their answers take the
 * overlay down, in OnList or in OnEventTop.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The window's REST exchanges: results, panels' lists and the streak event's checks.</summary>
public sealed partial class LGameTaiXiu
{
    public void SendGetRank(int moneyType)
    {
        UILayerController.Instance?.ShowLoading();
        SendRequest.SendGetTaiXiuRank(API.TaiXiuAPI, moneyType);
    }

    public void SendGetTransactionHistory(int moneyType)
    {
        UILayerController.Instance?.ShowLoading();
        SendRequest.SendGetTaiXiuTransactionHistory(API.TaiXiuAPI, moneyType);
    }

    public void SendGetSessionInfo(int moneyType, string sessionId)
    {
        UILayerController.Instance?.ShowLoading();
        SendRequest.SendGetTaiXiuSessionInfo(API.TaiXiuAPI, moneyType, sessionId);
    }

    public void SendGetEventTop(TaiXiuEventType type, string day)
    {
        UILayerController.Instance?.ShowLoading();
        SendRequest.SendGetTaiXiuEventTop(API.TaiXiuEvent, type, day);
    }

    public void OnWebServiceResponse(Code code, Status status, string data)
    {
        // These four answers feed the window itself, so they are dropped while it is not shown,
        // which also ends the repeats of a failing history. Panel lists pass, because a panel may
        // still be waiting for its answer.
        if (!shown && code is Code.GetTaiXiuHistory or Code.CheckTaiXiuEvent or Code.GetTaiXiuEventAccount
            or Code.GetTaiXiuEventTime)
        {
            return;
        }

        var ok = status == Status.OK;
        // Success with nothing in it is kept apart from failure: the first tells the player there
        // is no history, the second shows no message.
        var empty = ZTCommon.StringIsNull(data);
        switch (code)
        {
            case Code.GetTaiXiuHistory:
                OnHistory(ok, empty, data);
                break;
            case Code.GetTaiXiuRank:
                OnList<SRSTaiXiuRank, LGameTaiXiuRank>(ok, empty, data, wrap: true, UILayerKey.LGameTaiXiuRank,
                    (LGameTaiXiuRank layer, SRSTaiXiuRank rank, bool created) =>
                    {
                        // A panel just created needs Init, which also gives it the money type and
                        // the callback for asking again. One already open has had those and takes
                        // only the new rows.
                        if (created)
                        {
                            layer.Init(rank.data, _taixiu.MoneyType, SendGetRank);
                        }
                        else
                        {
                            layer.LoadData(rank.data);
                        }
                    });
                break;
            case Code.GetTaiXiuTransactionHistory:
                OnList<SRSTaiXiuTransactionHistory, LGameTaiXiuBetInfo>(ok, empty, data, wrap: true, UILayerKey.LGameTaiXiuBetInfo,
                    (LGameTaiXiuBetInfo layer, SRSTaiXiuTransactionHistory history, bool created) =>
                    {
                        if (created)
                        {
                            layer.Init(history.data, _taixiu.MoneyType, SendGetTransactionHistory);
                        }
                        else
                        {
                            layer.LoadData(history.data);
                        }
                    });
                break;
            case Code.GetTaiXiuSessionInfo:
                // The session log is read from the answer as it stands, with no wrapping. The rank
                // and transaction lists are first put under "data", the member their records are
                // read from. The panel also gets the model here.
                OnList<SRSTaiXiuSessionLog, LGameTaiXiuGameInfo>(ok, empty, data, wrap: false, UILayerKey.LGameTaiXiuGameInfo,
                    (LGameTaiXiuGameInfo layer, SRSTaiXiuSessionLog log, bool created) =>
                    {
                        if (created)
                        {
                            layer.Init(log, _taixiu, _taixiu.MoneyType, SendGetSessionInfo);
                        }
                        else
                        {
                            layer.LoadData(log);
                        }
                    });
                break;
            default:
                OnEventAnswer(code, ok, empty, data);
                break;
        }
    }

    /// <summary>A failed history is asked again at once, for as long as the window listens.</summary>
    private void OnHistory(bool ok, bool empty, string data)
    {
        if (!ok)
        {
            SendRequest.SendGetTaiXiuHistory(API.TaiXiuAPI, _taixiu.MoneyType);
            return;
        }

        if (empty)
        {
            NotifyController.Instance?.Open(NoHistoryText, NotifyController.TypeNotify.Other);
            return;
        }

        if (!JsonRecord.TryRead<List<SRSTaiXiuDice>>(data, out var results))
        {
            return;
        }

        // Newest first, then cut to the limit, so the cut drops the oldest. LoadHistory relies on
        // this order, taking index 0 as the newest result.
        _taixiu.Histories = results.OrderByDescending(r => r.SessionId).Take(SRSTaiXiu.MaxHistories).ToList();
        LoadHistory();
    }

    /// <summary>
    /// The shared road of the panels' lists: the overlay goes, a list is read and handed to the open panel, else the
    /// panel is opened with it. The panel's callbacks outlive this window, so the panel is fed whoever asked.
    /// </summary>
    private void OnList<T>(bool ok, bool empty, string data, bool wrap, string key, Action<UILayer, T, bool> load)
        where T : class
    {
        // The overlay goes before any return, so a failed, empty or unreadable answer cannot leave
        // it up.
        UILayerController.Instance?.HideLoading();
        if (!ok)
        {
            return;
        }

        if (empty)
        {
            NotifyController.Instance?.Open(NoHistoryText, NotifyController.TypeNotify.Other);
            return;
        }

        // The wrap flag must fit the shape of T: a record that holds its rows in a data member
        // needs the answer wrapped, one that mirrors the answer does not.
        var json = wrap ? ZTCommon.ConvertJsonDatas("data", data) : data;
        if (!JsonRecord.TryRead<T>(json, out var record))
        {
            return;
        }

        // The open panel is refilled rather than opened a second time. The last argument of load
        // tells the two cases apart: false for a panel already there, true for one just created.
        if (UILayerController.Instance?.GetLayer(key) is { } open)
        {
            load(open, record, false);
            return;
        }

        ShowSubLayer(key, layer => load(layer, record, true));
    }

    /// <summary>
    /// Lets callers write load against their own panel type. A layer found under the key that is
    /// not a TLayer is passed over without loading.
    /// </summary>
    private void OnList<T, TLayer>(bool ok, bool empty, string data, bool wrap, string key,
        Action<TLayer, T, bool> load)
        where T : class
        where TLayer : UILayer =>
        OnList<T>(ok, empty, data, wrap, key, (layer, record, created) =>
        {
            if (layer is TLayer typed)
            {
                load(typed, record, created);
            }
        });

    /// <summary>The history on the strip, newest on the right; images past the history keep what they showed.</summary>
    public void LoadHistory()
    {
        for (var i = 0; i < imgHistories.Count && i < _taixiu.Histories.Count; i++)
        {
            // Counts back from the right end: with 10 images and 3 results, results 0, 1 and 2 go
            // to images 9, 8 and 7, and images 0 to 6 are not touched.
            var image = imgHistories[imgHistories.Count - 1 - i];
            var gate = _taixiu.Histories[i].Gate;
            // A gate with no sprite leaves the image's picture as it was, but the image is still
            // coloured white below.
            if (gate < sprDots.Count && sprDots[gate] != null)
            {
                image.Sprite = sprDots[gate];
            }

            image.Color = Color.White;
        }
    }
}
