/*
 * Sends account-deletion requests to the backend's cloud functions and hands the outcome to the
 * caller's callbacks. The compare and cancel requests go through Ask, which parses the function's
 * text result as JSON before it reports success. The register request goes straight to Call and
 * drops the reply's content.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tozk.Platform;

namespace Util;

/// <summary>
/// The backend's account-deletion calls. A failure reports the error code's name; while the player is signed out nothing is
/// reported at all.
/// </summary>
public static class Account
{
    public static void CompareDeleteAccount(Action<JsonNode?>? OnCompareSuccess, Action<string>? OnCompareFail) =>
        Ask("joinToCheckDeletePlayerAccount", OnCompareSuccess, OnCompareFail);

    public static void CancelDeleteAccount(Action<JsonNode?>? OnCancelSuccess, Action<string>? OnCancelFail) =>
        Ask("cancelDeletePlayerAccount", OnCancelSuccess, OnCancelFail);

    public static void RegistDeleteAccount(Action? OnRegistSuccess, Action<string>? OnRegistFail) =>
        Call("registDeletePlayerAccount", ["0"], _ => OnRegistSuccess?.Invoke(), OnRegistFail);

    private static void Ask(string function, Action<JsonNode?>? success, Action<string>? failure) => Call(function, [], result =>
    {
        // A reply that cannot be parsed counts as a failure, and the caller then gets the text
        // JsonException in place of an error code.
        if (TryRead(result.FunctionResult, out var reply))
            success?.Invoke(reply);
        else
            failure?.Invoke(nameof(JsonException));
    }, failure);

    private static void Call(string function, string[] args, Action<CloudScriptResult> success, Action<string>? failure) =>
        BackendManager.Instance.ExecuteCloudScript(function, success, error => failure?.Invoke($"{error.Code}"), false, args);

    private static bool TryRead(string? text, out JsonNode? reply)
    {
        reply = null;
        try
        {
            // An empty reply is valid: it gives a null node and the answer true, so a success
            // callback must be ready for null.
            reply = string.IsNullOrEmpty(text) ? null : JsonNode.Parse(text);
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"Account - The backend's reply is no JSON: {error.Message}");
            return false;
        }
    }
}
