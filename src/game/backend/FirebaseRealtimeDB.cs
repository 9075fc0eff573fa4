using System.Text.Json.Nodes;
using Orvane.Helpers;
using Orvane.RemoteConfig;
using Orvane.Services;

namespace Orvane.Analytics;

/// <summary>
/// The player's anonymous account, and the invitation records of the realtime database: the friend who came through
/// an invitation marks the inviter, and the inviter's game, which listens, pays the prize.
/// </summary>
public sealed class FirebaseRealtimeDB : Singleton<FirebaseRealtimeDB>
{
    public const string AppInstalledByReference = "app_installed_by_reference";

    private IDisposable? _listener;

    /// <summary>The version of the data that the last removal of a paid record left; values read before it are stale.</summary>
    private long _removedAt;

    public required UserData userData { get; init; }

    public required RemoteGameData remoteGameData { get; init; }

    /// <summary>Pays each referral once, whichever scene is open and however often its record is heard of.</summary>
    public required InviteRewards inviteRewards { get; init; }

    private static IRealtimeDatabase Database => Outside.Services.Realtime;

    /// <summary>Keeps the first id that the device is given for good; with made-up boards there is no need of one.</summary>
    public void SignAnonymousAccount()
    {
        if (remoteGameData.ActivateFakeLeaderBoard)
            return;

        SignIn(user =>
        {
            if (!string.IsNullOrEmpty(userData.AnonymousUserID))
                return;

            userData.AnonymousUserID = user.UserId;
            Log.Info("Create Anonymous account successfully");
        });
    }

    /// <summary>Listens for friends who came through this player's invitations, once the node can be read.</summary>
    public void CheckUserAlreadyInviteSomeUsers()
    {
        if (OwnNode() is not { } node)
            return;

        World.MainThread.When(Database.Get(node), read =>
        {
            if (read.IsCompletedSuccessfully)
                Listen();
            else
                Log.Error($"The invitations could not be read: {Reason(read)}");
        });
    }

    /// <summary>Marks the player as one who shares invitations, and listens for friends who take them up.</summary>
    public void CreateSharedUserInfoOnDatabase() => SignIn(user =>
    {
        // With made-up boards the start-up sign-in is skipped, and the invitation needs the id.
        if (string.IsNullOrEmpty(userData.AnonymousUserID))
            userData.AnonymousUserID = user.UserId;
        Listen();
        Write(OnlinePath.Join("users", user.UserId, "is_shared_app_link"), "Create Anonymous account successfully");
    });

    /// <summary>
    /// Tells the inviter that this install came through their invitation. A label that is not one id, or that is
    /// the player's own, is refused.
    /// </summary>
    public void createAnonymousAccountWithReferrerInfo(string referrerUid)
    {
        if (!OnlinePath.IsSegment(referrerUid))
        {
            Log.Error($"The invitation names no player: \"{referrerUid}\"");
            return;
        }

        SignIn(user =>
        {
            if (referrerUid == user.UserId || referrerUid == userData.AnonymousUserID)
            {
                Log.Error("The invitation is the player's own, and pays nothing");
                return;
            }

            World.MainThread.When(
                Database.Set(OnlinePath.Join("referral_users", user.UserId, "referred_by"), referrerUid),
                written =>
                {
                    if (!written.IsCompletedSuccessfully)
                    {
                        Log.Error($"The referral could not be written: {Reason(written)}");
                        return;
                    }

                    Log.Info("Create Anonymous account with (referred user ID) successfully");
                    Write(
                        OnlinePath.Join("users", referrerUid, AppInstalledByReference),
                        "Set app_installed_by_reference value to Reference User ID");
                });
        });
    }

    /// <summary>
    /// Pays for a friend's install and removes its record. The payment is kept before the record goes, so that the
    /// prize is neither lost to a quit nor paid again when the record is heard of once more.
    /// </summary>
    public void HandleValueChanged(object? sender, RealtimeEvent args)
    {
        if (args.Error is not null)
        {
            Log.Error(args.Error);
            return;
        }

        if (args.Value is not JsonObject node || !node.ContainsKey(AppInstalledByReference))
        {
            inviteRewards.RecordGone();
            return;
        }

        // A copy read before the paid record was removed, and told after the removal: that friend is paid.
        if (args.Version != 0 && args.Version < _removedAt)
            return;

        if (inviteRewards.Pay())
        {
            if (EventKeyController.TryGetInstance(out var keys))
                keys.SendCountedEvent("invite_friends");
            if (SocialShare.TryGetInstance(out var share))
                share.ShowPrize();
        }

        // Once the record is gone, a record heard of is a new friend's, though no event has told of the removal yet.
        int payments = inviteRewards.Payments;
        World.MainThread.When(Database.Remove(args.Path), removed =>
        {
            if (removed.IsCompletedSuccessfully)
            {
                _removedAt = Math.Max(_removedAt, removed.Result);
                inviteRewards.RecordRemoved(payments);
            }
            else
            {
                Log.Error($"The paid invitation could not be removed; it is removed when next heard of: {Reason(removed)}");
            }
        });
    }

    protected override void OnDestroy()
    {
        _listener?.Dispose();
        _listener = null;
        base.OnDestroy();
    }

    /// <summary>One listener, however often it is asked for, so that no record is heard of twice at once.</summary>
    private void Listen()
    {
        if (_listener is not null || OwnNode() is not { } node)
            return;

        _listener = Database.Listen(node, changed => World.MainThread.Post(() =>
        {
            if (this.Exists())
                HandleValueChanged(this, changed);
        }));
    }

    /// <summary>Null until the player has an id; an id that is not one path step is never used.</summary>
    private string? OwnNode()
    {
        string own = userData.AnonymousUserID;
        if (own.Length == 0)
            return null;
        if (OnlinePath.IsSegment(own))
            return OnlinePath.Join("users", own);

        Log.Error($"The stored player id is not one the database takes: \"{own}\"");
        return null;
    }

    private void SignIn(Action<SignedInUser> signedIn) =>
        World.MainThread.When(Outside.Services.SignIn.SignInAnonymously(), signing =>
        {
            if (signing.IsCanceled)
            {
                Log.Error("SignInAnonymouslyAsync was canceled.");
                return;
            }

            if (!signing.IsCompletedSuccessfully)
            {
                Log.Error($"SignInAnonymouslyAsync encountered an error: {Reason(signing)}");
                return;
            }

            var user = signing.Result;
            Log.Info($"User signed in successfully: {user.DisplayName} ({user.UserId})");
            if (OnlinePath.IsSegment(user.UserId))
                signedIn(user);
            else
                Log.Error($"The sign-in gave an id that the database does not take: \"{user.UserId}\"");
        });

    private void Write(string path, string done) => World.MainThread.When(Database.Set(path, "true"), written =>
    {
        if (written.IsCompletedSuccessfully)
            Log.Info(done);
        else
            Log.Error($"{path} could not be written: {Reason(written)}");
    });

    private static string Reason(Task task) => task.Exception?.GetBaseException().Message ?? "cancelled";
}
