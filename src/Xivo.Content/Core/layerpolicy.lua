-- Layer policy: where layers come from, how they stack, cache, focus and close.
-- The controller calls these functions by name; `controller` holds the settings, `host` does the engine work.

local BOTTOM, MIDDLE, TOP = 0, 1, 2
local ANIM_NONE, ANIM_POPUP, ANIM_POPUP_GAME = 0, 1, 2
local OPEN_POPUP, CLOSE_POPUP, OPEN_POPUP_GAME, CLOSE_POPUP_GAME = 0, 1, 2, 3
local LOBBY = "LViewLobby"

-- The sorting order a band starts at, and the distance between two layers of a band.
local bandStart = { [BOTTOM] = 100, [MIDDLE] = 400, [TOP] = 800 }

local open = { [BOTTOM] = {}, [MIDDLE] = {}, [TOP] = {} }
local cache = {}
local started = {}
local closing = {}
local focusedMini = nil

local function band(layer)
    local p = host:Band(layer)
    if p ~= MIDDLE and p ~= TOP then
        return BOTTOM
    end
    return p
end

local function indexIn(list, layer)
    for i, l in ipairs(list) do
        if l == layer then
            return i
        end
    end
    return nil
end

local function removeFrom(list, layer)
    local i = indexIn(list, layer)
    if i then
        table.remove(list, i)
    end
end

local function resort(b)
    local step = controller.deepOrder
    for i, layer in ipairs(open[b]) do
        layer:SetLayerIndex(i)
        layer:SetSortOrder(bandStart[b] + i * step)
    end
end

local function top(b)
    local list = open[b]
    return list[#list]
end

local function findOpen(key)
    for _, b in ipairs({ TOP, MIDDLE, BOTTOM }) do
        local list = open[b]
        for i = #list, 1, -1 do
            local layer = list[i]
            if layer.layerKey == key and host:IsShown(layer) and not closing[layer] then
                return layer
            end
        end
    end
    return nil
end

local function forget(layer)
    for _, b in ipairs({ BOTTOM, MIDDLE, TOP }) do
        removeFrom(open[b], layer)
    end
    closing[layer] = nil
    if focusedMini == layer then
        focusedMini = nil
    end
end

-- The map without the layer's key. Setting the key to nil is not enough here: the script machine keeps a key set to
-- nil until the table next takes a new key, and that key would keep a destroyed window alive.
local function without(map, layer)
    local kept = {}
    for key, value in pairs(map) do
        if key ~= layer then
            kept[key] = value
        end
    end
    return kept
end

local function destroy(layer)
    -- A layer destroyed while open or closing has not hidden yet: it lets go of what it took when shown (its
    -- listeners above all, which would otherwise keep the whole destroyed window alive).
    local shown = closing[layer] or indexIn(open[band(layer)], layer)
    forget(layer)
    if cache[layer.layerKey] == layer then
        cache[layer.layerKey] = nil
    end
    started = without(started, layer)
    closing = without(closing, layer)
    if shown then
        layer:HideLayer()
    end
    layer:DestroyLayer()
    host:Destroy(layer)
end

-- Layers behind one that hides them stop taking input; a floating window leaves the screen below it working.
local function refreshBehind(b)
    local list = open[b]
    for i, layer in ipairs(list) do
        if i == #list then
            layer:EnableLayer()
        elseif b ~= MIDDLE then
            layer:DisableLayer()
        end
    end
end

function CreateLayer(key, obj)
    local layer = cache[key]
    if layer ~= nil and host:IsAlive(layer) then
        cache[key] = nil
        return layer
    end
    layer = host:Instantiate(key, obj)
    if layer == nil then
        return nil
    end
    layer:InitLayer(key, controller.screenRatio)
    return layer
end

function ShowLayer(layer)
    if layer == nil or not host:IsAlive(layer) then
        return nil
    end
    local b = band(layer)
    local reopened = closing[layer]
    closing[layer] = nil
    removeFrom(open[b], layer)
    table.insert(open[b], layer)
    host:Attach(layer)
    resort(b)
    if not started[layer] then
        started[layer] = true
        layer:StartLayer()
        layer:FirstLoadLayer()
    elseif not reopened then
        layer:ReloadLayer()
    end
    layer:ShowLayer()
    refreshBehind(b)
    if b == MIDDLE then
        focusedMini = layer
    end
    if host:HasAnimator(layer) then
        if host:AnimTypeOf(layer) == ANIM_POPUP_GAME then
            host:Play(layer, OPEN_POPUP_GAME)
        else
            host:Play(layer, OPEN_POPUP)
        end
    else
        host:Play(layer, OPEN_POPUP)
        layer:EnableLayer()
    end
    return layer
end

-- The first screen of the scene, shown when the controller starts.
function start()
    local first = controller.firstLayer
    if first ~= nil and first ~= "" then
        ShowLayer(CreateLayer(first, nil))
    end
end

function ShowLayerCallBack(key, obj)
    local layer = ShowLayer(CreateLayer(key, obj))
    if layer ~= nil and controller.ShowLayerFromBundleCallBack ~= nil then
        controller.ShowLayerFromBundleCallBack(layer)
    end
end

function ShowLayerByNameFromBundle(key, bundleName, callBack)
    local shown = findOpen(key)
    if shown ~= nil then
        ShowLayer(shown)
        if callBack ~= nil then
            callBack(shown)
        end
        return
    end
    if cache[key] ~= nil then
        local layer = ShowLayer(CreateLayer(key, nil))
        if callBack ~= nil and layer ~= nil then
            callBack(layer)
        end
        return
    end
    host:LoadFromBundle(bundleName, key, function(template)
        if template == nil then
            return
        end
        local layer = ShowLayer(CreateLayer(key, template))
        if callBack ~= nil and layer ~= nil then
            callBack(layer)
        end
    end)
end

function IsCachedLayer(key)
    return cache[key] ~= nil
end

-- Between the hide and the end of its close clip; shown again meanwhile, it is no longer closing.
function IsClosingLayer(layer)
    return layer ~= nil and closing[layer] == true
end

function HideLayer(layer)
    if layer == nil or not host:IsAlive(layer) or closing[layer] then
        return
    end
    local b = band(layer)
    if not indexIn(open[b], layer) then
        return
    end
    layer:BeforeHideLayer()
    removeFrom(open[b], layer)
    closing[layer] = true
    refreshBehind(b)
    if focusedMini == layer then
        focusedMini = top(MIDDLE)
    end
    if host:HasAnimator(layer) then
        if host:AnimTypeOf(layer) == ANIM_POPUP_GAME then
            host:Play(layer, CLOSE_POPUP_GAME)
        else
            host:Play(layer, CLOSE_POPUP)
        end
    else
        -- Without a close clip nothing would end the closing: finish it now.
        layer:OnLayerCloseDone()
    end
end

function HideLayerByName(key)
    local layer = findOpen(key)
    if layer ~= nil then
        HideLayer(layer)
    end
end

function CacheLayer(layer)
    if layer == nil or not host:IsAlive(layer) then
        return
    end
    if not closing[layer] and indexIn(open[band(layer)], layer) then
        -- Shown again while it was closing (reopened from its own callback): it stays open.
        return
    end
    closing[layer] = nil
    host:Deactivate(layer)
    if layer.allowDestroy then
        destroy(layer)
        return
    end
    local old = cache[layer.layerKey]
    if old ~= nil and old ~= layer and host:IsAlive(old) then
        destroy(old)
    end
    cache[layer.layerKey] = layer
end

function PrivateHideLayer(layer)
    if layer == nil or not host:IsAlive(layer) then
        return
    end
    local b = band(layer)
    removeFrom(open[b], layer)
    closing[layer] = true
    layer:HideLayer()
    CacheLayer(layer)
    refreshBehind(b)
end

function RemoveLayerGame()
    for _, b in ipairs({ BOTTOM, MIDDLE, TOP }) do
        local list = open[b]
        for i = #list, 1, -1 do
            local layer = list[i]
            if layer.isGameLayer then
                destroy(layer)
            end
        end
        refreshBehind(b)
    end
    for key, layer in pairs(cache) do
        if layer.isGameLayer then
            destroy(layer)
        end
    end
end

local function closeAllBut(keep)
    for _, b in ipairs({ TOP, MIDDLE, BOTTOM }) do
        local list = open[b]
        for i = #list, 1, -1 do
            local layer = list[i]
            if layer.layerKey ~= keep then
                if layer.isGameLayer or layer.allowDestroy then
                    destroy(layer)
                else
                    PrivateHideLayer(layer)
                end
            end
        end
    end
end

function GotoLogin()
    closeAllBut(LOBBY)
    HideLoading()
    local lobby = findOpen(LOBBY)
    if lobby == nil then
        lobby = ShowLayer(CreateLayer(LOBBY, nil))
    end
    if lobby ~= nil and lobby.xlua ~= nil then
        lobby.xlua:InvokeXLua("GotoLogin")
    end
end

function BackToLogin()
    GotoLogin()
end

function ShowLoading(autoHide)
    if controller.layerLoading ~= nil then
        controller.layerLoading:ShowLoading(autoHide)
    end
end

function HideLoading()
    if controller.layerLoading ~= nil then
        controller.layerLoading:HideLoading()
    end
end

function IsLayerLoadingActive()
    return controller.layerLoading ~= nil and controller.layerLoading.IsShown
end

function FocusMiniGame(drag)
    if drag == nil then
        return
    end
    local list = open[MIDDLE]
    for i = #list, 1, -1 do
        local layer = list[i]
        if host:Holds(layer, drag) then
            FocusLayer(layer)
            return
        end
    end
end

function FocusMiniGameByKey(key)
    if key == nil or key == "" then
        -- A touch outside every floating window: none has the focus.
        focusedMini = nil
        return
    end
    local layer = findOpen(key)
    if layer ~= nil then
        FocusLayer(layer)
    end
end

function FocusLayer(layer)
    local b = band(layer)
    removeFrom(open[b], layer)
    table.insert(open[b], layer)
    host:Attach(layer)
    resort(b)
    refreshBehind(b)
    if b == MIDDLE then
        focusedMini = layer
    end
end

function CloseAllPopupBottom()
    local list = open[BOTTOM]
    for i = #list, 1, -1 do
        local layer = list[i]
        if host:AnimTypeOf(layer) == ANIM_POPUP then
            HideLayer(layer)
        end
    end
end

function GetLayerByName(key)
    return findOpen(key)
end

function GetCurrentLayer(position)
    return top(position) or nil
end

-- The current screen is the top of the bottom band: floating windows and pop-ups leave it current.
function IsCurrentLayer(key)
    local current = top(BOTTOM)
    return current ~= nil and current.layerKey == key
end

function IsLayerExisted(key)
    return findOpen(key) ~= nil
end

function IsLayerExistedByType(typeName)
    for _, b in ipairs({ BOTTOM, MIDDLE, TOP }) do
        for _, layer in ipairs(open[b]) do
            if host:ClassName(layer) == typeName and host:IsShown(layer) and not closing[layer] then
                return true
            end
        end
    end
    return false
end

function GetMousePointByPos(pos)
    return pos
end

function UnloadAllAssets()
    for key, layer in pairs(cache) do
        destroy(layer)
    end
end
