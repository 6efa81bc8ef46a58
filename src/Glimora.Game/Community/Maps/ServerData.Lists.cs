/*
 * Fetches the lists of recommended, newest and own maps. GetNewestMap picks a StoredList by
 * address, then either loads its file or asks the server and saves the answer. StoredList hands
 * each array to a static field through Keep. The player's own maps are written to numbered files
 * by SaveMap instead.
 */
using System.Text.Json;

namespace Glimora.Game;

public sealed partial class ServerData
{
    /// <summary>
    /// The last argument names the field to fill; it runs on Save or Load, not here.
    /// </summary>
    private static readonly StoredList Recommended = new("HostMap.Json", "NextGetHostTime", "获取本地热门", "本地最热地图Json为空", maps => sgmHostInfo = maps);
    private static readonly StoredList Newest = new("NewstMap.Json", "NextGetNewstTime", "获取本地最新", "本地最新地图Json为空", maps => sgmNewstInfo = maps);

    public static CustomFaceJson[]? sgmHostInfo;
    public static CustomFaceJson[]? sgmNewstInfo;
    public static CustomFaceJson[]? sgmMyMapInfo;

    /// <summary>The server has answered the request for the player's own maps.</summary>
    public static bool MyMapGeSuc;

    /// <summary>Fetches the recommended or the newest maps, or reads the stored list while that is fresh or there is no network.</summary>
    public void GetNewestMap(string URL)
    {
        // Any other address has no stored list, so it goes to the network and its maps are not
        // kept.
        var stored = URL == QVGetRecommendMap_URL ? Recommended : URL == QVGetNewestMap_URL ? Newest : null;
        // Offline, the stored list is used however old it is.
        if (stored != null && (stored.IsFresh || !Phone.HasNetwork))
        {
            stored.Load();
            return;
        }
        HttpUtils.AsyncHttpGet(URL, new Form { ["qvaccount"] = SDKService.Account }, Replies.OnMainThread(reply =>
        {
            if (Accept(reply) != null && JsonClassGrounp.Read(reply)?.content is { } maps)
            {
                // Only name and id are kept, not the map's text. OfType drops null entries before
                // positions are given.
                stored?.Save([.. maps.OfType<CustomFaceJson>().Select(map => new CustomFaceJson { FaceName = map.FaceName, id = map.id })]);
            }
        }));
    }

    public void GetMyMapInfo()
    {
        Log.Info("传递参数：" + SDKService.Account);
        HttpUtils.AsyncHttpGet(QVGetMyMapByUserId_URL, new Form { ["qvaccount"] = SDKService.Account }, Replies.OnMainThread(reply =>
        {
            // An unreadable reply leaves MyMapGeSuc as it was, while a readable refusal still sets
            // it without saving a map.
            if (JsonClassGrounp.Read(reply) is not { } list)
            {
                return;
            }
            if (Accept(reply) != null)
            {
                foreach (var (index, map) in (list.content ?? []).Take(Shown.MostItems).Index())
                {
                    // Files count from 1, so index 0 goes to MapJsonSave1.Json. A null entry
                    // writes an empty text, which keeps later maps at their own numbers.
                    SaveMap(index + 1, map?.faceJson ?? "");
                }
                Log.Info("获取我的地图成功");
            }
            MyMapGeSuc = true;
        }));
    }

    private sealed record StoredList(string FileName, string FreshUntilKey, string ReadingText, string MissingText, Action<CustomFaceJson[]> Keep)
    {
        /// <summary>
        /// A text that is no date counts as stale.
        /// </summary>
        public bool IsFresh => DateTime.TryParse(Preferences.GetString(FreshUntilKey), out var until) && until > Clock.Now;

        private string FilePath => Path.Combine(Host.DataFolder, "LocalMap", FileName);

        public void Save(CustomFaceJson[] maps)
        {
            // The list is in memory before the disk is touched, so it does not depend on the
            // write.
            Keep(maps);
            // Positions become keys: two maps are stored under 0 and 1. Load sorts by them, since
            // a dictionary promises no order.
            var (path, byPosition) = (FilePath, new Serialization<int, CustomFaceJson>(maps.Index().ToDictionary()));
            Files.Change(path, () => LoadUtility.WriteJson(byPosition, path));
        }

        public void Load()
        {
            Log.Info(ReadingText);
            if (Read() is { } byPosition)
            {
                Keep([.. byPosition.OrderBy(entry => entry.Key).Select(entry => entry.Value)]);
            }
            else
            {
                // The static field keeps what it held before.
                Log.Error(MissingText);
            }
        }

        private Dictionary<int, CustomFaceJson>? Read()
        {
            try
            {
                return LoadUtility.ReadJson<int, CustomFaceJson>(FilePath);
            }
            catch (Exception error) when (error is JsonException or ArgumentException || SafeFile.IsDiskTrouble(error))
            {
                // An unreadable file is set aside and reported as null rather than thrown to the
                // caller. Exceptions outside the filter still pass through.
                SafeFile.SetAside(FilePath, error.Message, Log);
                return null;
            }
        }
    }
}
