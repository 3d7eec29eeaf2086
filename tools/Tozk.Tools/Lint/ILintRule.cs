namespace Tozk.Tools;

/// <summary>One check of the content. <c>lint</c> runs every class that implements this.</summary>
public interface ILintRule
{
    /// <summary>
    /// One line for each fault, naming the asset. The rule has a game with no scene to itself. An exception, or an error that
    /// the game logs meanwhile, is a finding too.
    /// </summary>
    IEnumerable<string> Check(GameDriver game);
}
