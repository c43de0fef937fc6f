namespace Dwellmend.Engine;

/// <summary>The attribution service, which tells where an install came from and takes in-app events and ad revenue.</summary>
public interface IAttribution
{
    /// <summary>The service's own id for this install.</summary>
    string InstallId { get; }

    void SetDebugLogging(bool on);
    void SetCustomerUserId(string id);
    void SetCollectDeviceId(bool on);
    void Initialize(string developerKey, string appId, IConversionListener listener);
    void Start();
    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);
    void StartAdRevenue();
    void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> values);
}

/// <summary>The attribution service's answers, on the main thread. Data comes as JSON text.</summary>
public interface IConversionListener
{
    void OnConversionDataReceived(string data);
    void OnConversionDataFailed(string error);
    void OnAppOpenAttribution(string data);
    void OnAppOpenAttributionFailed(string error);
}
