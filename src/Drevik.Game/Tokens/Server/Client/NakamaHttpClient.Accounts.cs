/*
 * Logs in, links and unlinks accounts through the shared Authenticate and Call helpers. A login
 * sends the account as the JSON body under the server key and puts the optional members into the
 * query; its answer replaces the stored session. Linking and unlinking send that session's token
 * instead, so a login or AssignSession must come first, or the call fails with
 * InvalidOperationException before anything is sent. Their answers are not read, and a refusal
 * surfaces as an exception.
 */
using Drevik.Game.Tokens.Server.Api;

namespace Drevik.Game.Tokens.Server.Client;

/// <summary>Logging in with an account of some kind, and linking and unlinking accounts of other kinds.</summary>
public sealed partial class NakamaHttpClient
{
    /// <summary>
    /// Create true with Username "a b" gives "create=true&amp;username=a%20b&amp;"; a null member
    /// adds nothing, so both null give an empty query.
    /// </summary>
    public Task<Session> AuthenticateDeviceAsync(AuthenticateDeviceRequest request) =>
        Authenticate("device", request.Account, Query(("create", request.Create), ("username", request.Username)));

    public Task<Session> AuthenticateAppleAsync(AuthenticateAppleRequest request) =>
        Authenticate("apple", request.Account, Query(("create", request.Create), ("username", request.Username)));

    public Task<Session> AuthenticateEmailAsync(AuthenticateEmailRequest request) =>
        Authenticate("email", request.Account, Query(("create", request.Create), ("username", request.Username)));

    /// <summary>
    /// The only login that also passes sync, written as "true" or "false" after the other two.
    /// </summary>
    public Task<Session> AuthenticateFacebookAsync(AuthenticateFacebookRequest request) => Authenticate(
        "facebook", request.Account, Query(("create", request.Create), ("username", request.Username), ("sync", request.Sync)));

    public Task<Session> AuthenticateGoogleAsync(AuthenticateGoogleRequest request) =>
        Authenticate("google", request.Account, Query(("create", request.Create), ("username", request.Username)));

    public Task LinkAppleAsync(AccountApple account) => Call(HttpMethod.Post, "/v2/account/link/apple", account);

    public Task LinkEmailAsync(AccountEmail account) => Call(HttpMethod.Post, "/v2/account/link/email", account);

    /// <summary>
    /// Only the account is serialised; Sync travels in the query, as it does at login.
    /// </summary>
    public Task LinkFacebookAsync(LinkFacebookRequest request) =>
        Call(HttpMethod.Post, "/v2/account/link/facebook", request.Account, Query(("sync", request.Sync)));

    public Task LinkGoogleAsync(AccountGoogle account) => Call(HttpMethod.Post, "/v2/account/link/google", account);

    public Task UnlinkAppleAsync(AccountApple account) => Call(HttpMethod.Post, "/v2/account/unlink/apple", account);

    public Task UnlinkEmailAsync(AccountEmail account) => Call(HttpMethod.Post, "/v2/account/unlink/email", account);

    public Task UnlinkFacebookAsync(AccountFacebook account) => Call(HttpMethod.Post, "/v2/account/unlink/facebook", account);

    public Task UnlinkGoogleAsync(AccountGoogle account) => Call(HttpMethod.Post, "/v2/account/unlink/google", account);

    /// <summary>Tells the backend the publisher's id of this player. The answer is not read.</summary>
    public Task AssociatePelmoraIdAsync(string id) =>
        Call(HttpMethod.Put, $"/v2/account/associate_pelmora_id/{Uri.EscapeDataString(id)}", body: null);
}
