/*
 * Describes a shop package by type, names, bonus, time limit and a map of int pairs. A new package
 * is of type RUBY, the zero value.
 */
namespace Tozk.Game;

public static class Shop
{
    public enum Type { RUBY, NORMAL, SPECIAL, PIG, PASS }

    public sealed class ExcelPackage
    {
        public Type type;
        public string name = "", pid = "";
        public string? eventKey;
        public float bonus;
        public long limitTime;
        public int packageID;
        public Dictionary<int, int> list = [];
    }
}
