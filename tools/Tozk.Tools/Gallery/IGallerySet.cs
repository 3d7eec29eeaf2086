namespace Tozk.Tools;

/// <summary>A feature's pictures. <c>gallery</c> takes those of every class that implements this.</summary>
public interface IGallerySet
{
    /// <summary>Listed inside a game with no scene, so the list may be made from the content.</summary>
    IEnumerable<Shot> Shots();
}
