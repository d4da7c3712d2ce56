namespace CinderCore;

/// <summary>Configuration by key. The getters answer at any time, with the default where there is no value.</summary>
public interface ICinderConfigDataSource
{
    bool IsReady { get; }

    OnConfigDataFetched? OnDataFetched { set; }

    int GetInt(string argKey, int argDefaultValue);

    float GetFloat(string argKey, float argDefaultValue);

    bool GetBool(string argKey, bool argDefaultValue);

    string GetString(string argKey, string argDefaultValue);
}
