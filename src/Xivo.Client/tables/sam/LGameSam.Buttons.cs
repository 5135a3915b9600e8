using Xivo.Client.Framework.Audio;

namespace Xivo.Client.Tables.Sam;

/// <summary>The table's buttons: actions pass the click throttle and send one call each; the sound menu does not.</summary>
public sealed partial class LGameSam
{
    public void ButtonCloseClickListener()
    {
        // With the connection gone no answer can come, so the table closes here rather than trapping the player.
        if (_server == null || _server.IsDestroyed || !_server.isConnected)
        {
            Close();
            return;
        }

        if (!Act())
        {
            return;
        }

        if (OwnRecord() is { RegisterLeaveRoom: true })
        {
            _server.HubCallUnregisterLeaveRoom();
            return;
        }

        _server.HubCallLeaveGame();
    }

    public void ButtonDanhBaiClickListener()
    {
        if (Act())
        {
            _server?.HubCallDanhBai([.. userCards.Where(card => card.isSelected).Select(card => card.Ordinal)]);
        }
    }

    public void ButtonSapXepClickListener()
    {
        if (Act())
        {
            _server?.HubCallSortHandCards();
        }
    }

    public void ButtonHuyClickListener()
    {
        if (Act())
        {
            _server?.HubCallBoLuot();
        }
    }

    public void ButtonBatDauClickListener()
    {
        if (Act())
        {
            _server?.HubCallStartGame();
        }
    }

    public void ButtonBaoSamClickListener()
    {
        if (Act())
        {
            _server?.HubCallBaoSam(true);
        }
    }

    public void ButtonHuySamClickListener()
    {
        if (Act())
        {
            _server?.HubCallBaoSam(false);
        }
    }

    public void ButtonMenuClickListener()
    {
        PlaySound(_config.audioButtonClick);
        gMenuContent?.SetActive(true);
        LoadSound();
    }

    public void ButtonMusicClickListener()
    {
        PlaySound(_config.audioButtonClick);
        AudioAssistant.Instance?.MuteMusicGame(_config.gameId);
        LoadSound();
    }

    public void ButtonSoundClickListener()
    {
        PlaySound(_config.audioButtonClick);
        AudioAssistant.Instance?.MuteSoundGame(_config.gameId);
        LoadSound();
    }

    /// <summary>Closes the sound menu, from its own close button.</summary>
    public void ButtonCloseMenuClickListener() => gMenuContent?.SetActive(false);

    /// <summary>A throttled click plays the click sound; a dropped one does nothing at all.</summary>
    private bool Act()
    {
        if (!CheckCanAction())
        {
            return false;
        }

        PlaySound(_config.audioButtonClick);
        return true;
    }
}
