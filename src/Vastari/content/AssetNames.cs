namespace Vastari;

/// <summary>Rules for asset names: ASCII letters only (they key saves and analytics) and unique within their kind.</summary>
internal static class AssetNames
{
    public static bool IsValid(string name) => name.Length > 0 && name.All(char.IsAsciiLetter);

    /// <summary>Reports a malformed or repeated name; true when the name may be registered.</summary>
    public static bool Check(JsonEntry entry, string field, string name, bool taken)
    {
        if (!IsValid(name))
        {
            entry.Problem(field, $"'{name}' must be letters only (A-Z, a-z)");
            return false;
        }
        if (taken)
        {
            entry.Problem(field, $"'{name}' is used by another entry");
            return false;
        }
        return true;
    }
}
