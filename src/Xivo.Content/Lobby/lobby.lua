-- The lobby: header, sign-in form, game tiles, the places the lobby's other pieces fill, and the answers of the
-- sign-in requests. The layer manager calls the lifecycle functions; the account screens and the floating menu
-- call CreateNameSuccesss, SetName, SetAvatar and GetElementGameById.

local CODE_SIGN_IN, CODE_SIGN_IN_GUEST, CODE_LOGIN_OTP = 1, 2, 12
local CODE_MAIL_UNREAD, CODE_BIG_WINNERS, CODE_SIGN_OUT, CODE_NOTICES = 35, 60, 89, 90
local STATUS_OK = 1
local RESULT_DONE = 1
local LOGIN_NORMAL, LOGIN_GUEST = 1, 2
local FACEBOOK_LOGIN = 1

local GOLD, COIN = 1, 2
local COUNT_SECONDS = 1.0
local JACKPOT_FEED_SECONDS = 5.0
local NOTICE_SETTING = "Telegram"

local TITLE = "THÔNG BÁO"
local SIGN_IN_FIRST = "Chức năng này cần đăng nhập mới sử dụng được"
local FILL_IN = "Vui lòng nhập tên tài khoản và mật khẩu"
local SOON = "Chức năng sắp ra mắt!"
local UNREADABLE = "Hệ thống đang bận, xin vui lòng thử lại sau."

local view = nil
local resources = nil
local listening = false
local signOutPending = false
local noticeShown = false
local nextJackpotFeed = 0

local function store()
    return Database.Instance
end

local function controller()
    return UILayerController.Instance
end

local function toast(text)
    local toasts = NotifyController.Instance
    if toasts ~= nil then
        toasts:Open(text, 1)
    end
end

local function click()
    AudioAssistant.Shot(StringHelper.SOUND_GATE_BT)
end

-- A window of the lobby's templates, under the key of its own name. A screen not made yet shows nothing; the
-- player hears of it only when a button asked for it.
local function openWindow(index, asked)
    local template = resources:LayerTemplate(index)
    if template == nil then
        if asked then
            toast(SOON)
        end
        return nil
    end
    return controller():ShowLayer(template.Name, template)
end

local function openAccountWindow(index)
    if not store().islogin then
        toast(SIGN_IN_FIRST)
        return
    end
    openWindow(index, true)
end

local function showBalances(animate)
    local account = store():Account()
    local gold = account ~= nil and account.Gold or 0
    local coin = account ~= nil and account.Coin or 0
    if animate then
        view.txtGold:UpdateNumber(gold)
        view.txtCoin:UpdateNumber(coin)
    else
        view.txtGold:SetNumber(gold)
        view.txtCoin:SetNumber(coin)
    end
end

local function showAccount()
    local account = store():Account()
    local signedIn = store().islogin and account ~= nil
    view.gUser:SetActive(signedIn)
    view.gLogin:SetActive(not signedIn)
    view.btSignOut.Node:SetActive(signedIn)
    if not signedIn then
        view.txtName.Text = ""
        view.objMailMark:SetActive(false)
        return
    end
    local name = account.DisplayName
    if name == nil or name == "" then
        name = account.Username
    end
    view.txtName.Text = name
    SetAvatar(account.AvatarID)
    showBalances(false)
end

local function showSoundSwitches()
    local sound = AudioAssistant.Instance
    if sound == nil then
        return
    end
    view.toggleSound:SetIsOnWithoutNotify(sound.isMuteSound)
    view.toggleMusic:SetIsOnWithoutNotify(sound.isMuteMusic)
end

-- The jackpot funds that the jackpot panel keeps in the session store, on the tiles of their games.
local function feedJackpots()
    local funds = store().listDataAllJackpot
    for i = 0, funds.Count - 1 do
        local fund = funds[i]
        local tile = view:Tile(fund.GameID)
        if tile ~= nil and fund.RoomID >= 1 then
            tile:SetQuantityBet(fund.JackpotFund, fund.RoomID - 1, COUNT_SECONDS)
        end
    end
end

local noticeBar

local function askNotices()
    if noticeBar() == nil then
        return
    end
    SendRequest.SendEventGetGetNotifycation()
    SendRequest.SendEventGetBigWinPlayer()
end

-- The notice bar is the notices' own component in the lobby's notice place; without one the lobby asks for none.
noticeBar = function()
    return view.noticeBar
end

local function showNotices(texts)
    local bar = noticeBar()
    if bar == nil then
        return
    end
    for i = 0, texts.Count - 1 do
        bar:AddContent(texts[i])
    end
end

local function showBigWinners(winners)
    local bar = noticeBar()
    if bar == nil then
        return
    end
    for i = 0, winners.Count - 1 do
        local winner = winners[i]
        bar:AddContent(winner.AccountName .. " thắng " .. ZTCommon.ConvertStringMoney(winner.PrizeValue))
    end
end

-- The floating menu's own Tài Xỉu status connection, when the menu is in the scene.
local function menu()
    if MenuMiniGame == nil then
        return nil
    end
    return MenuMiniGame.Instance
end

-- The unread-mail answer is the mail window's record; its owner publishes the reading of it.
local function showMailMark(data)
    if MailUnreadMark == nil then
        return
    end
    view.objMailMark:SetActive(MailUnreadMark.HasUnread(data))
end

local function closeGameHubs()
    local registry = SignalRController.Instance
    if registry == nil then
        return
    end
    for i = 0, view.listGame.Count - 1 do
        registry:CloseServer(view.listGame[i].gameId)
    end
    local floating = menu()
    if floating ~= nil then
        floating:DisconnectTaiXiu()
    end
    registry:CloseServer(store().serverConfig.taixiu.gameId)
end

-- Everything a signed-in account needs once the session store holds it.
local function afterSignIn()
    local db = store()
    db.islogin = true
    SendRequest.SendGetTokenAuthen()
    SendRequest.GetFishToken()
    local hub = LobbySignalr.Instance
    if hub ~= nil then
        hub.VipPoint = view.txtVip
        hub:ConnectLobby()
    end
    local floating = menu()
    if floating ~= nil then
        floating:InitTaiXiu()
    end
    askNotices()
    if MailUnreadMark ~= nil then
        SendRequest.SendGetMailUnread()
    end
    showAccount()
end

local function signedIn(account, loginType)
    local db = store()
    db:SetAccountInfo(account)
    db.typeLogin = loginType
    afterSignIn()
    if not account.IsUpdateAccountName then
        openWindow(IndexSourceGate.LCREATE_NEW_NAME)
    end
end

local function closeLoginWithOtp()
    controller():HideLayer(UILayerKey.LLogInWithOTP)
end

local function onSignInAnswer(code, status, data)
    controller():HideLoading()
    if not Helper.CheckStatucSucess(status) then
        return
    end
    local answer = LobbyScriptSupport.ReadSignUp(data)
    if answer == nil then
        LPopup.OpenPopupTop(TITLE, UNREADABLE)
        return
    end
    if not Helper.CheckResponseSuccess(answer.Code, true) then
        return
    end
    if code ~= CODE_LOGIN_OTP and answer.OTPToken ~= nil and answer.OTPToken ~= "" then
        store().tokenOTPLogin = answer.OTPToken
        openWindow(IndexSourceGate.LLOGIN_WITH_OTP)
        return
    end
    if answer.Account == nil then
        LPopup.OpenPopupTop(TITLE, UNREADABLE)
        return
    end
    if code == CODE_LOGIN_OTP then
        store().tokenOTPLogin = ""
        closeLoginWithOtp()
    end
    local loginType = LOGIN_NORMAL
    if code == CODE_SIGN_IN_GUEST then
        loginType = LOGIN_GUEST
    end
    signedIn(answer.Account, loginType)
end

local function onResponse(code, status, data)
    if code == CODE_SIGN_IN or code == CODE_SIGN_IN_GUEST or code == CODE_LOGIN_OTP then
        onSignInAnswer(code, status, data)
    elseif code == CODE_SIGN_OUT then
        if signOutPending then
            signOutPending = false
            WebServiceController.Instance:Clear()
        end
    elseif status ~= STATUS_OK then
        return
    elseif code == CODE_NOTICES then
        showNotices(LobbyScriptSupport.ReadNotices(data))
    elseif code == CODE_BIG_WINNERS then
        showBigWinners(LobbyScriptSupport.ReadBigWinners(data))
    elseif code == CODE_MAIL_UNREAD and store().islogin then
        showMailMark(data)
    end
end

local function onGold(info)
    view.txtGold:UpdateNumber(info.Gold)
end

local function onCoin(info)
    view.txtCoin:UpdateNumber(info.Coin)
end

local function onGuestResult(action, result, token)
    if action ~= FACEBOOK_LOGIN or token == nil or token == "" then
        controller():HideLoading()
        return
    end
    SendRequest.SendSignInFacebookRequest(token)
end

local function listen()
    if listening then
        return
    end
    listening = true
    WebServiceController.Instance.onWebServiceResponseLua:AddListener(onResponse)
    store().onUserUpdateGoldEventLua:AddListener(onGold)
    store().onUserUpdateCoinEventLua:AddListener(onCoin)
    if FacebookController ~= nil and FacebookController.Instance ~= nil then
        FacebookController.Instance.onFaceBookResultLua:AddListener(onGuestResult)
    end
end

local function stopListening()
    if not listening then
        return
    end
    listening = false
    local transport = WebServiceController.Instance
    if transport ~= nil then
        transport.onWebServiceResponseLua:RemoveListener(onResponse)
    end
    -- At the end of a run the store may be gone already; its field says so where its look-up would fail.
    local db = Database.instance
    if db ~= nil then
        db.onUserUpdateGoldEventLua:RemoveListener(onGold)
        db.onUserUpdateCoinEventLua:RemoveListener(onCoin)
    end
    if FacebookController ~= nil and FacebookController.Instance ~= nil then
        FacebookController.Instance.onFaceBookResultLua:RemoveListener(onGuestResult)
    end
end

-- Nothing of one account may reach the next: games and their hubs, the lobby and menu connections, the
-- account's windows, the transport's session and the store.
local function signOut(clearTransport)
    local layers = controller()
    layers:RemoveLayerGame()
    closeGameHubs()
    local hub = LobbySignalr.Instance
    if hub ~= nil then
        hub:CloseConnect()
    end
    layers:UnloadAllAssets()
    if clearTransport then
        view:ClearTransportSoon()
    end
    local db = store()
    db:ClearData()
    db.islogin = false
    db.accountTemp = ""
    db.passTemp = ""
    db.tokenOTPLogin = ""
    view.inputPassword.Text = ""
    showAccount()
    -- The form takes the header's place; a ring left open there would cover it.
    local floating = menu()
    if floating ~= nil then
        floating:Fold()
    end
end

local function onClickLogin()
    click()
    local username = view.inputUserName.Text
    local password = view.inputPassword.Text
    if username == "" or password == "" then
        toast(FILL_IN)
        return
    end
    if signOutPending then
        signOutPending = false
        WebServiceController.Instance:Clear()
    end
    store().accountTemp = username
    store().passTemp = password
    controller():ShowLoading(false)
    SendRequest.SendSignInRequest(username, password)
end

local function onClickGuest()
    click()
    if FacebookController == nil or FacebookController.Instance == nil then
        toast(SOON)
        return
    end
    controller():ShowLoading(false)
    FacebookController.Instance:FBlogin()
end

local function onClickSignOut()
    click()
    if not store().islogin then
        return
    end
    signOutPending = true
    SendRequest.SendSignout()
    controller():GotoLogin()
end

-- The switches are mutes: on means silent.
local function onSoundSwitch(muted)
    local sound = AudioAssistant.Instance
    if sound ~= nil and muted ~= sound.isMuteSound then
        sound:MuteSound()
    end
    click()
end

local function onMusicSwitch(muted)
    local sound = AudioAssistant.Instance
    if sound ~= nil and muted ~= sound.isMuteMusic then
        sound:MuteMusic()
    end
    click()
end

local function hook(button, handler)
    button.OnClick:AddListener(handler)
end

local function hookWindows()
    for i = 0, view.listButtonWindow.Count - 1 do
        local index = view.listIndexWindow[i]
        hook(view.listButtonWindow[i], function()
            click()
            openAccountWindow(index)
        end)
    end
end

function StartLayer(lobby)
    view = lobby
    resources = view.dataResource
    resources:Init()
    for i = 0, view.listGame.Count - 1 do
        view.listGame[i]:Init()
    end
    view.txtGold.isMoney = true
    view.txtCoin.isMoney = true
    view.txtGold:SetTimeRun(COUNT_SECONDS)
    view.txtCoin:SetTimeRun(COUNT_SECONDS)
    hook(view.btLogin, onClickLogin)
    hook(view.btGuest, onClickGuest)
    hook(view.btSignOut, onClickSignOut)
    hook(view.btSignUp, function() click() openWindow(IndexSourceGate.LCREATE_ACCOUNT, true) end)
    hook(view.btForgetPass, function() click() openWindow(IndexSourceGate.LForgetPass, true) end)
    hook(view.btAvatar, function() click() openAccountWindow(IndexSourceGate.LINFO_UESR) end)
    view.toggleSound.OnValueChanged:AddListener(onSoundSwitch)
    view.toggleMusic.OnValueChanged:AddListener(onMusicSwitch)
    hookWindows()
    -- A menu button let go over the sign-in form settles beside it, not on its fields.
    local floating = menu()
    if floating ~= nil then
        floating:KeepClearOf(view.gLogin)
    end
    view.isLayerAnimOpenDone = true
    listen()
end

function FirstLoadLayer()
    askNotices()
end

function ShowLayer()
    listen()
    view:FitGames()
    local sound = AudioAssistant.Instance
    if sound ~= nil then
        sound:PlayMusic(StringHelper.SOUND_GATE_BG)
    end
    showSoundSwitches()
    showAccount()
    if not noticeShown and LobbyScriptSupport.GetSetting(NOTICE_SETTING, 1) ~= 0 then
        noticeShown = true
        openWindow(IndexSourceGate.LThongBao)
    end
end

function EnableLayer()
    view.graphicRaycaster.Enabled = true
end

function ReloadLayer()
    showAccount()
end

function BeforeHideLayer()
end

-- The lobby stays under every other screen: only a floating window's focus ever covers it.
function DisableLayer()
end

-- Called when the layer is destroyed too.
function HideLayer()
end

function Close()
end

function OnLayerOpenDone()
    view.graphicRaycaster.Enabled = true
    view.isLayerAnimOpenDone = true
end

function OnLayerCloseDone()
end

function update()
    if view == nil then
        return
    end
    -- The window may change shape and the side pieces may arrive at any time.
    view:FitGames()
    local now = LobbyScriptSupport.Seconds()
    if now >= nextJackpotFeed then
        nextJackpotFeed = now + JACKPOT_FEED_SECONDS
        feedJackpots()
    end
end

function ondestroy()
    stopListening()
    view = nil
end

function GotoLogin()
    local clearTransport = not signOutPending
    signOut(clearTransport)
end

-- A sign-up stored its account already and opens the display-name screen itself when it is needed.
function CreateNameSuccesss(otpToken)
    store().typeLogin = LOGIN_NORMAL
    afterSignIn()
end

function SetName(name)
    if view ~= nil then
        view.txtName.Text = name
    end
end

function SetAvatar(id)
    if view == nil then
        return
    end
    local picture = resources:Avatar(id)
    if picture ~= nil then
        view.imgAvatar.Sprite = picture
    end
end

function GetElementGameById(id)
    if view == nil then
        return nil
    end
    return view:Tile(id)
end
