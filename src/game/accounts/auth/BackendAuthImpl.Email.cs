/*
 * Sends the requests about the account's address through the class's shared Send, which stores a
 * failure in _error and answers false, so the lambdas here handle success only. The contact update
 * takes its address from the login fields, which are wiped once the callback of Login returns, so
 * it has to be called from inside that callback. The recovery mail and the confirmation check need
 * no login data.
 */
using Zorvane.Protocol;

namespace Zorvane.Game;

// The account's address: the recovery mail, the check that it was confirmed, and setting it as the contact.
public sealed partial class BackendAuthImpl
{
    public void SendPasswordResetEmail(Action<bool> callback, string email) => Send(
        BackendRoutes.SendRecoveryMail,
        new RecoveryRequest(Backend.TitleId, email, BackendRoutes.RecoveryTemplateId),
        answer =>
        {
            Log.Info($"{Name}.OnSendAccountRecoveryEmailSuccess(SendAccountRecoveryEmailResult obj) " +
                $"Email sent successfully. {Backend.ToJson(answer)}");
            callback(true);
        },
        $"{Name}.SendPasswordResetEmail Error",
        callback);

    /// <summary>
    /// False has two meanings: the request failed and error is set, or the server answered without
    /// a confirmation and error is null.
    /// </summary>
    public void IsEmailVerified(Action<bool> callback) => Send(
        BackendRoutes.GetReadOnlyData,
        new UserDataRequest([BackendRoutes.EmailConfirmedKey]),
        answer => callback(SaysVerified(answer)),
        $"{CheckName} Error",
        callback);

    public bool? contactConfirmed => _contactConfirmed;

    public void UpdateContactEmail(Action<bool> callback)
    {
        // Copied because ClearPending may have emptied _username by the time the answer is logged.
        var address = _username;
        // Forgets the earlier answer, so that after a failed request contactConfirmed reads null
        // and not an old value.
        _contactConfirmed = null;
        Send(
            BackendRoutes.UpdateContactEmail,
            new ContactEmailRequest(address),
            answer =>
            {
                _contactConfirmed = answer.Confirmed;
                Log.Info($"{Name}.UpdateContactEmail({address}) Email added" + answer.Confirmed switch
                {
                    true => " and confirmed at once.",
                    false => " and verification email sent. Tell user to check their email.",
                    null => "; the server did not say whether it sent a verification email.",
                });
                callback(true);
            },
            $"{Name}.UpdateContactEmail Error",
            callback);
    }

    static bool SaysVerified(UserDataResult answer)
    {
        // Only the exact text "true" passes; "True" counts as unconfirmed.
        var problem = answer.Data is null ? "result.Data is null."
            : !answer.Data.TryGetValue(BackendRoutes.EmailConfirmedKey, out var flag) ? "result.Data doesn't contain 'email' key."
            : flag != "true" ? "result.Data['email'] is false."
            : null;
        if (problem is not null) Log.Warning($"{CheckName} {problem}");
        return problem is null;
    }
}
