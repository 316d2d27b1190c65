namespace Wardrobe.Engine.Services;

/// <summary>Whole numbers remembered between runs.</summary>
public interface IPreferences
{
    int? Get(string key);

    void Set(string key, int value);
}
