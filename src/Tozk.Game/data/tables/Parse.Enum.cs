namespace Util;

public static partial class Parse
{
    /// <summary>The member with that exact name or number.</summary>
    /// <exception cref="FormatException">There is none.</exception>
    public static T StringToEnum<T>(string? value) where T : struct, Enum
    {
        if (Enum.TryParse(value, out T member) && Enum.IsDefined(member))
            return member;
        string problem = $"Utility - Parse string {value} value to enum value is failed";
        Log.Error(problem);
        throw new FormatException(problem);
    }
}
