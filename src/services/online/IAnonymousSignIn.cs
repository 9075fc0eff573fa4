namespace Orvane.Services;

/// <summary>The backend's sign-in without an account, which gives each install an id of its own.</summary>
public interface IAnonymousSignIn
{
    /// <summary>
    /// Ends with the signed-in user, whose id is the same for every sign-in of this install; a reply that fails is
    /// faulted with a <see cref="BackendException"/>.
    /// </summary>
    Task<SignedInUser> SignInAnonymously();
}

/// <param name="DisplayName">Empty: an anonymous user has no name.</param>
public sealed record SignedInUser(string UserId, string DisplayName);
