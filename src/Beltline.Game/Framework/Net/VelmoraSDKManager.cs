using System.Text;

namespace Beltline.Framework;

/// <summary>A developer's tool: the L key downloads one of the maker's files into the log.</summary>
public sealed class VelmoraSDKManager : Component
{
    public string cpanelUrl = AppSettings.Current.fileServer;
    public string apiToken = AppSettings.Current.fileServerToken;
    public string filePath = "/home/harbornest/public_html/app-ads.txt";

    /// <summary>Answers the file at an address as Base64.</summary>
    public static void GetFileWithApiToken(string apiUrl, string apiToken, Action<string> onComplete) =>
        Fetch(apiUrl, $"Bearer {apiToken}", reply => onComplete(Convert.ToBase64String(reply.Body)));

    public void ReadServerData(string url, string fileName, Action<UploadStatus, string> onComplete) =>
        Http.Get(url + fileName, authorization: SetAuthorization(), onReply: reply =>
        {
            if (!reply.ReachedServer)
                AppLog.Info("connection error");
            else if (reply.Error is not null)
                AppLog.Info($"DEBUG___ERROR  {reply.Error}");
            else
                AppLog.Info($"connection complete status code : {reply.Status}");

            var status = reply switch
            {
                { Error: not null } => UploadStatus.error,
                { Status: 404 } or { Body: [] } => UploadStatus.data_end,
                { Status: 200 } => UploadStatus.successful,
                _ => UploadStatus.error,
            };
            onComplete(status, status == UploadStatus.successful ? reply.Text : "");
        });

    public void RequestFile() => ReadServerData(
        AppSettings.Current.makerSite,
        "test/data/AppVersion",
        (status, content) => AppLog.Info($"status : {status} content Length: {content.Length}"));

    public string GetAuthorizationKey() => $"Basic {Convert.ToBase64String(Encoding.ASCII.GetBytes(apiToken))}";

    protected override void OnUpdate()
    {
        if (!Keyboard.WentDown(Key.L) || cpanelUrl.Length == 0)
            return;
        Fetch($"{cpanelUrl}/execute/Fileman/fetchfile?file={filePath}", $"cpanel {apiToken}",
            reply => AppLog.Info($"result : {reply.Text} length : {reply.Text.Length}"));
    }

    static void Fetch(string address, string authorization, Action<HttpReply> onSuccess) =>
        Http.Get(address, authorization: authorization, onReply: reply =>
        {
            if (reply.IsSuccess)
                onSuccess(reply);
            else
                AppLog.Error($"Cannot fetch from the file server: {reply.Problem}");
        });

    string SetAuthorization() => $"whm username:{apiToken}";
}
