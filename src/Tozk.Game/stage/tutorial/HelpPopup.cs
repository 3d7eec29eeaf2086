namespace Qelt;

/// <summary>A short help of the tutorial's first pages.</summary>
[PopupTemplate(nameof(HelpPopup))]
public sealed class HelpPopup() : PagedPopup(PageCount)
{
    private const int PageCount = 17;
}
