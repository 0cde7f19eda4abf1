using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform.FirebaseConnector;

public abstract partial class FirebaseAuthentication
{
    private Status _currentStatus;
    private Status _nextStatus;

    public enum Status
    {
        None,
        SigningIn,
        SignInFailed,
        SignInSuccess,
        SigningUp,
        SignUpFailed,
        SignUpSuccess,
        VerifyEmailNeeded,
        VerifyEmailSent,
        VerifyStatusReceived,
        ReAuthenticating,
        ReAuthenticateSuccess,
        ReAuthenticateFailed,
        LinkingAccount,
        LinkedAccountFailed,
        LinkedAccountSuccess,
        GettingSignInMethods,
        GetSignInMethodsSuccess,
        GetSignInMethodsFailed,
        SignedOut,
    }

    /// <summary>Fills the one slot. An outcome replaces a progress status there; anything else needs force.</summary>
    public void AssignNextStatus(Status nextStatus, bool forceStatus = false)
    {
        if (forceStatus || _nextStatus == Status.None || (IsOutcome(nextStatus) && !IsOutcome(_nextStatus)))
        {
            Print($"FirebaseAuthentication:AssignNextStatus assigning  {nextStatus}");
            _nextStatus = nextStatus;
        }
        else
        {
            PrintError($"FirebaseAuthentication:AssignNextStatus cannot assign nextStatus as {nextStatus}. "
                + $"Already has {_nextStatus} in the queue");
        }
    }

    /// <summary>A status leaves the slot in one frame and is handled in the next.</summary>
    public void UpdateStatus()
    {
        if (_currentStatus != Status.None)
        {
            OnStatusChangeShared();
        }
        else if (_nextStatus != Status.None)
        {
            Print($"FirebaseAuthentication:UpdateStatus _nextStatus {_nextStatus}");
            (_currentStatus, _nextStatus) = (_nextStatus, Status.None);
        }

        if (_signedIn && _needSignInMethods && _currentStatus == Status.None)
            GetSignInMethods();
    }

    public void OnStatusEventHandled() => _currentStatus = Status.None;

    protected override void OnFrame() => UpdateStatus();

    /// <summary>The provider's own reaction to a status, after the shared one.</summary>
    protected abstract void OnStatusChangeSpecific(Status status);

    /// <summary>Queues an operation's end. Operations overlap, so it waits while another's end has the slot.</summary>
    protected void Conclude(Status outcome) => StartRoutine(AssignInTurn(outcome));

    private static bool IsOutcome(Status status) => status
        is not (Status.None or Status.SigningIn or Status.SigningUp or Status.LinkingAccount or Status.GettingSignInMethods);

    private IEnumerator<Wait> AssignInTurn(Status outcome)
    {
        while (IsOutcome(_nextStatus))
            yield return Wait.Frame;
        AssignNextStatus(outcome);
    }

    private void DropStatuses()
    {
        StopAllRoutines();
        _currentStatus = _nextStatus = Status.None;
    }

    private void OnStatusChangeShared()
    {
        // Idle again first, so that a handler that throws is not called anew in every frame.
        var status = _currentStatus;
        OnStatusEventHandled();
        Print($"FirebaseAuthentication:OnStatusChangeShared {status}");
        Announce(status);
        OnStatusChangeSpecific(status);
    }

    private void Announce(Status status)
    {
        switch (status)
        {
            case Status.SignInFailed:
                OnSignInFailed();
                break;
            case Status.SignUpFailed:
                OnSignUpFailed();
                break;
            case Status.SignInSuccess:
                Welcome(_eventHandler.OnLoginSuccess);
                break;
            case Status.SignUpSuccess:
                Welcome(_eventHandler.OnSignupSuccess);
                break;
            case Status.VerifyStatusReceived when fbUser is not null:
                _eventHandler.OnCheckEmailVerification(fbUser.IsEmailVerified);
                break;
            case Status.ReAuthenticateSuccess:
                _signedIn = true;
                _eventHandler.OnReAuthenticateUserSuccess();
                break;
            case Status.ReAuthenticateFailed:
                _signedIn = false;
                _eventHandler.OnReAuthenticateUserFailed();
                break;
            case Status.GetSignInMethodsSuccess:
                _eventHandler.OnReceivedSignMethods(_signInMethods);
                break;
        }
    }

    private void Welcome(Action announce)
    {
        _signedIn = _needSignInMethods = true;
        announce();
        if (_currentSignInMethod == SignInMethod.Password && fbUser is { IsEmailVerified: false })
            Conclude(Status.VerifyEmailNeeded);
    }
}
