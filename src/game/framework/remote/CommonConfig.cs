using System.Text.Json;
using System.Text.RegularExpressions;

namespace VX;

public enum CommonConfigEvent { ConfigComplete }

/// <summary>One row of the server's reply. The key is the app version, an underscore and the row's name.</summary>
public sealed record CommonConfigData(string configKey, string configValue);

/// <summary>
/// Fetches the remote configuration once in a run. Until it has arrived, and if it never does, every lookup gives null.
/// </summary>
public sealed class CommonConfig(RemoteConfigSettings settings) : Behaviour
{
    const int WatchdogSeconds = 5;

    /// <summary>A game has some ten rows. A reply with thousands would fill the log and push out all else.</summary>
    const int MostRowsLogged = 50;

    static readonly JsonSerializerOptions StrictJson =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };
    static CommonConfig instance = null!;

    public string projectId = settings.ProjectId;
    public string NaturalKey = settings.NaturalKey;
    public string BuyerKey = settings.BuyerKey;

    readonly string baseUrl = settings.ServerAddress.TrimEnd('/') + "/api/tavik/game/config/v1/{0}/prefix";
    readonly int defaultTimeout = 5;
    string url = "";

    /// <summary>Attempts left for the whole run. With no server there are none.</summary>
    int defaultTryCount = settings.ServerAddress == "" ? 0 : 2;
    Dictionary<string, string[]>? commonConfigDataDic;
    bool isSucceed;

    public static CommonConfig GetInstance() => instance;

    public Dictionary<string, string[]>? GetCommonConfigDatas() => commonConfigDataDic;

    /// <summary>The row for players who found the game by themselves.</summary>
    public string[]? GetNaturalConfig() => Row(NaturalKey);

    /// <summary>The row for players who came through a campaign.</summary>
    public string[]? GetBuyerConfig() => Row(BuyerKey);

    /// <summary>Starts the request and returns at once.</summary>
    public async void InitCommonfig()
    {
        if (defaultTryCount <= 0)
            return;

        AnalysisCommonConfig(await GetCommonConfig());
        if (commonConfigDataDic is null)
            return;

        Log.Info("config Count:" + commonConfigDataDic.Count);
        foreach (var (key, values) in commonConfigDataDic.Take(MostRowsLogged))
            Log.Info("common config******** key:" + key + "  value:" + string.Join(',', values));
        if (commonConfigDataDic.Count > MostRowsLogged)
            Log.Info($"common config******** and {commonConfigDataDic.Count - MostRowsLogged} rows more, unlogged");
    }

    public Task<string> GetCommonConfig() => Get(url);

    /// <summary>The body of the reply, or the empty text when every attempt failed.</summary>
    public async Task<string> Get(string url)
    {
        Log.Info("common config Get请求");
        while (defaultTryCount-- > 0)
        {
            var request = new WebRequest(url)
            {
                Timeout = TimeSpan.FromSeconds(defaultTimeout),
                Headers = { ["Content-Type"] = "application/json;charset=utf-8" },
            };
            await request.Send();
            if (request.ResponseCode == 200)
                return Unescape(request.Text);
            Log.Error("请求配置失败，responseCode:" + request.ResponseCode);
        }

        return "";
    }

    public void AnalysisCommonConfig(string result)
    {
        var reply = ParseObject(result);
        var code = reply?.TryGetProperty("code", out var given) == true ? given.ToString() : "";
        if (code != "200")
        {
            Log.Error("配置获取失败，错误码：" + code);
            return;
        }

        try
        {
            KeepRowsOfThisVersion(reply!.Value.GetProperty("data"));
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            Log.Error("配置解析失败，请检查配置格式");
        }

        isSucceed = true;
        Log.Info("<color=green>配置解析完成</color>");
    }

    public bool IsNetworkReachability()
    {
        var network = Host.Current.Device.Network;
        Log.Info(network switch
        {
            NetworkKind.CarrierData => "当前使用的是移动网络，是否继续更新？",
            NetworkKind.LocalNetwork => "当前使用的是：WiFi，请放心更新！",
            _ => "当前没有联网，请您先联网后再进行操作！",
        });
        return network != NetworkKind.None;
    }

    protected override void OnWake()
    {
        Node.KeptAcrossScenes = true;
        instance = this;
    }

    protected override void OnStart()
    {
        Log.Info(projectId);
        url = baseUrl.Replace("{0}", Uri.EscapeDataString(projectId));
        Log.Info(url);
        IsNetworkReachability();
        Tools.Instance.RepeatInterval(false, 1, WatchdogSeconds, () =>
        {
            if (isSucceed)
                return;

            Log.Info("请求没有回来");
            EventCenter.Broadcast(CommonConfigEvent.ConfigComplete);
        }, null);
    }

    // The server may escape its reply once too often.
    // When it has not, unescaping can break good JSON, which then stays as it came.
    static string Unescape(string body)
    {
        try
        {
            var unescaped = Regex.Unescape(body);
            return ParseObject(unescaped) is null && ParseObject(body) is not null ? body : unescaped;
        }
        catch (ArgumentException)
        {
            return body;
        }
    }

    static JsonElement? ParseObject(string text)
    {
        try
        {
            return JsonElement.Parse(text) is { ValueKind: JsonValueKind.Object } parsed ? parsed : null;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return null;
        }
    }

    void KeepRowsOfThisVersion(JsonElement data)
    {
        // All of "data" is read before the table is made, so that a broken row leaves none.
        var rows = data.EnumerateArray()
            .Select(row => row.Deserialize<CommonConfigData>(StrictJson) ?? throw new JsonException()).ToArray();
        commonConfigDataDic = [];
        foreach (var row in rows)
            if (row.configKey.Split('_')[0] == CurrentBundleVersion.version)
                commonConfigDataDic.Add(row.configKey, row.configValue.Split(','));
    }

    string[]? Row(string name) =>
        commonConfigDataDic?.GetValueOrDefault(CurrentBundleVersion.version + "_" + name) is { Length: > 0 } values
            ? values
            : null;
}
