namespace Orvane.Services;

/// <summary>Small values kept between runs, by key. Main thread only.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    string GetString(string key, string fallback);

    void SetString(string key, string value);

    int GetInt(string key, int fallback);

    void SetInt(string key, int value);

    void DeleteAll();
}
