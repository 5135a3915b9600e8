/*
 * Replaces the client's service addresses at run time from a GameData record. MapToStaticClass
 * walks the record's public fields by reflection and writes each text into the static field of the
 * same name on API. The names are the only link between the two types, so a field renamed on one
 * side alone is no longer copied, and no error tells of it.
 */
using System.Reflection;
using Xivo.Client.Net.Rest;

namespace Xivo.Client.Framework.Common;

public static partial class ZTCommon
{
    /// <summary>Copies the 37 addresses of a game-data record over the address table; its flags stay as they are.</summary>
    public static void MapToStaticClass(GameData source)
    {
        // GetFields sees fields only; an address turned into a property would drop out of the
        // copy.
        foreach (var field in typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType != typeof(string))
            {
                continue;
            }

            // A name that API lacks gives null and is skipped. A null address is stored as "", so
            // the table gets no null from here.
            var target = typeof(API).GetField(field.Name, BindingFlags.Public | BindingFlags.Static);
            target?.SetValue(null, field.GetValue(source) ?? "");
        }
    }

    /// <summary>A remote record that can replace the address table; offered to scripts.</summary>
    public sealed class GameData
    {
        public bool abcIOS;
        public bool abcAndroid;
        public bool vornblocks;
        /// <summary>
        /// Addresses start as "", and the copy doesn't skip empty ones: a record that leaves
        /// PortalURL unset blanks API.PortalURL too.
        /// </summary>
        public string PortalURL = "";
        public string LobbySignalr = "";
        public string EventURL = "";
        public string TopJackpot = "";
        public string EventImg = "";
        public string LinkBundle = "";
        public string VongQuay = "";
        public string SamLocAPI = "";
        public string SamLocMulti = "";
        public string SamLocSolo = "";
        public string TlmnAPI = "";
        public string TlmnSoloServer = "";
        public string TlmnMultiServer = "";
        public string BaCayAPI = "";
        public string BaCayServer = "";
        public string SexyAPI = "";
        public string SexyServer = "";
        public string BongDaAPI = "";
        public string BongDaServer = "";
        public string DinoAPI = "";
        public string DinoServer = "";
        public string PandaAPI = "";
        public string PandaServer = "";
        public string BauCuaAPI = "";
        public string BauCuaServer = "";
        public string CaDaiDuongAPI = "";
        public string CaDaiDuongServer = "";
        public string CaoThapAPI = "";
        public string CaoThapServer = "";
        public string MiniPokerAPI = "";
        public string MiniPokerServer = "";
        public string TaiXiuEvent = "";
        public string TaiXiuAPI = "";
        public string TaiXiuServer = "";
        public string XocDiaAPI = "";
        public string XocDiaServer = "";
        public string CasinoAPI = "";
    }
}
