namespace Tozk.Embedded;

/// <summary>The primary result codes of SQLite that the services tell apart.</summary>
internal static class SqliteCodes
{
    public const int NotUnderstood = 1;
    public const int NoPermission = 3;
    public const int ReadOnly = 8;
    public const int DiskError = 10;
    public const int Corrupt = 11;
    public const int Full = 13;
    public const int CannotOpen = 14;
    public const int NotADatabase = 26;
}
