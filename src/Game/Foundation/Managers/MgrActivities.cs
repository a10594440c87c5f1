using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The store activities of the Apple edition: asks the activities service for this app's running and past
/// activities and keeps them, so the splash can skip the logo while one runs.
/// </summary>
public class MgrActivities : Behaviour
{
    public const string ServicePath = "/product-activity/getActivitiesById";

    /// <summary>The names under which the command line points the two addresses elsewhere.</summary>
    public const string ServerName = "activities";
    public const string BackupServerName = "activities-backup";

    public string _ServiceUrl = "https://activity.roboislands.example" + ServicePath;
    public string _BackupServiceUrl = "https://activity-backup.roboislands.example" + ServicePath;
    public string _RequestUrl = string.Empty;
    public List<AppleActionData> _RunningList = new();
    public List<AppleActionData> _HistoryList = new();
    public bool _isCheckActivitiesFinish;
    public string _CurrentRequestTime = string.Empty;

    /// <summary>Seconds a request may take; the splash reads the lists about four seconds after start-up.</summary>
    public float _RequestTimeout = 3f;

    protected override void Awake()
    {
        LaunchOptions? launch = Host.GetService<LaunchOptions>();
        _ServiceUrl = ServerAddress(launch, ServerName) ?? _ServiceUrl;
        _BackupServiceUrl = ServerAddress(launch, BackupServerName) ?? _BackupServiceUrl;
    }

    protected override void Start()
    {
        if (App.Instance.OpenActivities)
        {
            CheckActivities();
        }
    }

    /// <summary>In the Apple edition only: runs the check routine, which sends nothing.</summary>
    public void CheckActivities()
    {
        if (App.Instance._ExportType == ExportType.ApplePay)
        {
            StartRoutine(CheckRoutine());
        }
    }

    public IEnumerator CheckRoutine()
    {
        yield return Wait.EndOfFrame;
    }

    /// <summary>Posts the activities form to <see cref="_RequestUrl"/>; the answer goes to <see cref="OnActivitiesResponse"/>.</summary>
    public void RequestActivities()
    {
        if (string.IsNullOrEmpty(_RequestUrl))
        {
            App.LogError("苹果活动服务器地址为空！");
            return;
        }
        int appId = App.Instance._AppID;
        var form = new Dictionary<string, string>
        {
            ["productId"] = appId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["platform"] = "苹果",
        };
        App.Log("url:" + _RequestUrl);
        App.Log(string.Format("productId : {0},platform: 苹果", appId));
        StartRoutine(App.Tool.PostForm(_RequestUrl, form, OnActivitiesResponse, _RequestTimeout));
    }

    /// <summary>
    /// Reads one answer. Text that is not a JSON object changes nothing; a "code" that is missing or not a number
    /// counts as a failure; "data" or "history" that is not an array counts as empty.
    /// </summary>
    public void OnActivitiesResponse(string? text)
    {
        if (_isCheckActivitiesFinish)
        {
            return;
        }
        if (string.IsNullOrEmpty(text))
        {
            App.LogWarning("服务器返回数据为空");
            return;
        }
        App.Log("msg : " + TextTags.Escape(text));
        // Parsed before the lists are cleared, so a broken answer leaves what an earlier one gave.
        JsonTree? answer = JsonTree.ParseObject(text);
        if (answer == null)
        {
            return;
        }
        _HistoryList.Clear();
        _RunningList.Clear();
        string date = answer["date"].Value;
        if (date.Length > 0)
        {
            _CurrentRequestTime = date;
        }
        foreach (JsonTree node in answer["history"].Elements)
        {
            AddHistory(node);
        }
        if (!answer["code"].TryGetInt(out int code) || code != 200)
        {
            App.Log(TextTags.Escape(answer["message"].Value));
            return;
        }
        JsonTree data = answer["data"];
        if (data.Count == 0 || !data.IsArray)
        {
            App.Log("活动中列表为空！");
            return;
        }
        foreach (JsonTree node in data.Elements)
        {
            AddActivity(node);
        }
    }

    public void AddActivity(JsonTree node)
    {
        AppleActionData record = Record(node);
        App.Log(TextTags.Escape(record.actionName));
        _RunningList.Add(record);
    }

    public void AddHistory(JsonTree node)
    {
        AppleActionData record = Record(node);
        App.Log("history : " + TextTags.Escape(record.actionName));
        _HistoryList.Add(record);
    }

    public List<AppleActionData> GetActiveActivities() => _RunningList;

    public List<AppleActionData> GetHistoryActivities() => _HistoryList;

    private static AppleActionData Record(JsonTree node) => new()
    {
        actionName = node["actionName"].Value,
        startDate = node["startDate"].Value,
        expiringDate = node["expiringDate"].Value,
        actionState = node["actionState"].Value,
        actionType = node["actionType"].AsInt,
    };

    private static string? ServerAddress(LaunchOptions? launch, string name) =>
        launch != null && launch.Servers.TryGetValue(name, out Uri? root) ? new Uri(root, ServicePath).AbsoluteUri : null;
}
