/*
 * Turns the answers about the streak event into what the window shows. OnWebServiceResponse hands
 * OnEventAnswer the codes it has no case for. A check saying the event runs asks for the counters,
 * and for the period when it is lacking, and those answers then update _event and the model. The
 * leader board goes to OnEventTop, which refills the open panel or opens a new one. Failed or
 * unreadable answers leave the earlier counters and period standing.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The streak event's answers: whether it runs, its period, the player's counters and a leader board.</summary>
public sealed partial class LGameTaiXiu
{
    private void OnEventAnswer(Code code, bool ok, bool empty, string data)
    {
        switch (code)
        {
            case Code.CheckTaiXiuEvent:
                // A failed check counts the same as no event: _event is hidden and neither the
                // counters nor the period are asked for.
                if (!ok || !ZTCommon.StringBoolIsTrue(data))
                {
                    _event?.Hide();
                    return;
                }

                // The model is new at every set-up, so the period is asked for again whenever the model lacks it.
                if (strEventTime.Length == 0 || _taixiu.eventTimeRequests.Count == 0)
                {
                    SendRequest.SendGetTaiXiuEventTime(API.TaiXiuEvent);
                }

                SendRequest.SendGetTaiXiuEventAccount(API.TaiXiuEvent);
                break;
            case Code.GetTaiXiuEventAccount:
                if (ok && !empty && JsonRecord.TryRead<SRSTaiXiuEvent>(data, out var counters))
                {
                    _event?.Show(counters);
                }

                break;
            case Code.GetTaiXiuEventTime:
                if (ok && !empty && JsonRecord.TryRead<SRSTaiXiuEventTime>(data, out var period))
                {
                    _taixiu.AddEventTime(period);
                    strEventTime = period.Time;
                }

                break;
            case Code.GetTaiXiuEventTop:
                OnEventTop(ok, empty, data);
                break;
        }
    }

    private void OnEventTop(bool ok, bool empty, string data)
    {
        // The overlay put up by SendGetEventTop goes before any return, so a failed or empty
        // answer does not leave it standing.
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

        if (!JsonRecord.TryRead<List<SRSTaiXiuEventTopItem>>(data, out var ranks))
        {
            return;
        }

        if (UILayerController.Instance?.GetLayer(UILayerKey.LGameTaiXiuEventTop) is LGameTaiXiuEventTop open)
        {
            open.LoadData(ranks);
            return;
        }

        // Held in a local, so the panel gets the model of this answer even if _taixiu is replaced
        // before the layer callback runs.
        var model = _taixiu;
        ShowSubLayer(UILayerKey.LGameTaiXiuEventTop, layer =>
            (layer as LGameTaiXiuEventTop)?.Init(ranks, model, SendGetEventTop));
    }
}
