/*
 * Signs the player in to the cloud service and holds a request back until that is done. checkLogin
 * stores the request in afterSignIn and starts SignInFlow, which tries silently and then
 * interactively. Either success ends in FinishSignIn, which runs the stored request.
 */
namespace Tolvane.Game.State;

public sealed partial class CloudManager
{
    public bool isSignedIn;

    /// <summary>Hears of every failed sign-in. The request that waited for it gets no answer.</summary>
    public Action<string>? loginFail;

    /// <summary>
    /// There is one slot, so a newer request made while signing in replaces the waiting one.
    /// </summary>
    private Action? afterSignIn;

    public void Login(Action<string>? fail)
    {
        fallCallBack = fail;
        signIn();
    }

    public void signIn()
    {
        if (!isSignedIn)
        {
            SignInFlow();
        }
    }

    /// <summary>
    /// Whether a request may go ahead. If not, signing in starts, and <paramref name="action"/> runs once it succeeds.
    /// </summary>
    private bool checkLogin(Action action)
    {
        // The editor mode needs no sign-in, as its requests use the device's preferences.
        if (isSignedIn || GameSettings.EditorMode)
        {
            return true;
        }

        afterSignIn = action;
        SignInFlow();
        return false;
    }

    private void SignInFlow()
    {
        Log.Debug("Game Service Sign In started....");
        Log.Debug("Let's try Silent SignIn first");
        Service.SignIn(interactive: false, result =>
        {
            if (result.IsSuccess)
            {
                FinishSignIn("SilentSignIn Succeeded");
                return;
            }

            // A silent failure is only logged; loginFail hears when the interactive try fails too.
            Log.Debug($"SilentSignIn Failed with code: {(int)result.Status}");
            Log.Debug("Starting the default Sign in flow");
            Service.SignIn(interactive: true, OnInteractiveSignIn);
        });
    }

    private void OnInteractiveSignIn(CloudResult result)
    {
        Log.Debug($"Sign In StatusCode: {result.Status}");
        if (result.IsSuccess)
        {
            FinishSignIn("SignIn Succeeded");
            return;
        }

        var message = "SignIn filed: " + result.Message;
        Log.Error(message);
        isSignedIn = false;
        loginFail?.Invoke(message);
    }

    private void FinishSignIn(string logLine)
    {
        Log.Info(logLine);
        // Set before the stored request runs, since that calls checkLogin again and would
        // otherwise start another sign-in.
        isSignedIn = true;
        // The answer may come after this component is destroyed, and the waiting request is then
        // not run.
        if (!IsDestroyed)
        {
            Take(ref afterSignIn)?.Invoke();
        }
    }
}
