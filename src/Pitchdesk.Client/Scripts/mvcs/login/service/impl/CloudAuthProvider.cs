/*
 * Keeps the user of a successful sign-in and answers later calls with it directly, on the caller's
 * thread. A failed or cancelled attempt stores nothing, so the next call signs in again.
 */
using com.brambleworks.pitchdesk.mvcs.login.service.api;
using Pitchdesk.Client.Device;

namespace com.brambleworks.pitchdesk.mvcs.login.service.impl;

/// <summary>Signs in anonymously once in a run and hands out that user from then on.</summary>
public sealed class CloudAuthProvider(Func<Task<CloudUser>> signIn) : IAuthProvider
{
    private CloudUser? _userInfo;

    public CloudAuthProvider()
        : this(OnlineServices.SignInAnonymouslyAsync)
    {
    }

    public void LoginAnonymous(Action<CloudUser> successCallback, Action<IDictionary<string, object>>? errorCallback = null)
    {
        if (_userInfo is not null)
        {
            successCallback(_userInfo);
            return;
        }

        // OnEnded runs on the thread that ends the task, or on the caller's if it has already
        // ended.
        signIn().ContinueWith(OnEnded, TaskContinuationOptions.ExecuteSynchronously);

        void OnEnded(Task<CloudUser> task)
        {
            if (task.IsCompletedSuccessfully)
            {
                successCallback(_userInfo = task.Result);
                return;
            }

            // A cancelled task has no exception, hence the fixed text.
            var error = task.Exception?.ToString() ?? "SignInAnonymouslyAsync was canceled.";
            errorCallback?.Invoke(new Dictionary<string, object> { ["Error"] = error });
        }
    }
}
