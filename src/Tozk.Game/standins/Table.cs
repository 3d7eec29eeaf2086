/*
 * Base for parsed tables; Load ignores its input unless a subclass overrides it.
 */
namespace Tozk.Game;

public class Table
{
    public virtual Table Load(string[] parseValues) => new();
}
