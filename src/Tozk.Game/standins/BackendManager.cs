/*
 * Makes a new object at each read of Instance; ExecuteCloudScript returns without calling either
 * callback.
 */
using Tozk.Platform;

namespace Tozk.Game;

public sealed class BackendManager
{
    public static BackendManager Instance => new();

    public void ExecuteCloudScript(string functionName, Action<CloudScriptResult> success, Action<BackendError> failure, bool playStream, params string[] args) { }
}
