using System.Globalization;

namespace CinderCore;

/// <summary>Configuration from the host's remote-settings service. A value of the wrong kind counts as missing.</summary>
public class CinderEngineRemoteSettings : Asset, ICinderRemoteConfigDataSource, ICinderResettable
{
    public bool IsReady { get; protected set; }

    public OnConfigDataFetched? OnDataFetched { protected get; set; }

    private static IRemoteSettings Service => Engine.Host.RemoteSettings;

    /// <summary>Asks for the latest values. The callback replaces any earlier one and hears of every update.</summary>
    public virtual void Configure(OnConfigDataFetched? argOnFetched)
    {
        OnDataFetched = argOnFetched;
        Service.Updated -= OnRemoteSettingsFetched;
        Service.Updated += OnRemoteSettingsFetched;
        Service.Fetch();
    }

    public int GetInt(string argKey, int argDefaultValue) => Get(argKey, argDefaultValue);

    public float GetFloat(string argKey, float argDefaultValue) => Get(argKey, argDefaultValue);

    public bool GetBool(string argKey, bool argDefaultValue) => Get(argKey, argDefaultValue);

    public string GetString(string argKey, string argDefaultValue) => Get(argKey, argDefaultValue);

    public virtual void DoReset() => IsReady = false;

    protected virtual void OnRemoteSettingsFetched()
    {
        IsReady = true;
        OnDataFetched?.Invoke();
    }

    private static T Get<T>(string argKey, T argDefaultValue)
        where T : IParsable<T> =>
        T.TryParse(Service.Find(argKey), CultureInfo.InvariantCulture, out var value) ? value : argDefaultValue;
}
