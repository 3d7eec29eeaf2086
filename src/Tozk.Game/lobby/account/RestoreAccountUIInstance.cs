/*
 * Shows the deletion countdown in the lobby, fed from the backend's reply, and closes once a
 * cancellation is answered or its failure notice is dismissed.
 */
using System.Text.Json.Nodes;

namespace Tozk.Game;

/// <summary>The lobby's window for an account that awaits deletion.</summary>
[WindowTemplate(nameof(RestoreAccountUIInstance))]
public sealed class RestoreAccountUIInstance : UIInstance<RestoreAccountUIInstance>
{
    private readonly DeletionCountdown m_countdown;

    public RestoreAccountUIInstance() => m_countdown = Add(
        new DeletionCountdown(OnRestoreButtonClick, Button.Neutral(TextId.NoticeNo, CloseInterface).Named("Close").Silent()));

    /// <param name="result">The reply to the deletion check.</param>
    public void Display(JsonNode result)
    {
        if (!isActive)
            InterfaceManager.Instance.Open(this);
        // The reply counts in seconds. With 90000, which is 1 day and 1 hour, the countdown shows
        // 2 days and 1 hour, and the request is dated 2 days before the deletion.
        var remaining = TimeSpan.FromSeconds(Util.Parse.StringToInt(result["remainingTime"]?.ToString()));
        m_countdown.Start(DeletionCountdown.RequestDateOf(remaining), remaining);
    }

    public void OnRestoreButtonClick() => Util.Account.CancelDeleteAccount(OnRestored, OnFailed);

    private void OnRestored(JsonNode? reply)
    {
        // Without a reply the window stays open and can be pressed again.
        if (reply is not null)
            CloseInterface();
    }

    private void OnFailed(string error) =>
        NoticeUIInstance.Instance.Display(Enums.NoticeDescription.E_Network_Disconnect, error, CloseInterface);
}
