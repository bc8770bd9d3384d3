using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace NIRK.Core.Services;

/// <summary>Where the identity service is. An address may hold "{Region}"; an empty one means that there is none.</summary>
public sealed record IdentitySettings(
    string UserPoolAddress = "", string IdentityPoolAddress = "", string Region = "", string IdentityPoolId = "", string AppClientId = "");

/// <summary>What the identity service answered.</summary>
public sealed class IdentityResult : NirkServicesResult
{
    internal JsonNode? Answer { get; set; }

    /// <summary>The text at a path of the answer, or null.</summary>
    public string? Text(params string[] path) =>
        path.Aggregate(Answer, (node, key) => (node as JsonObject)?[key]) is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    internal void Fail(string reason)
    {
        Success = false;
        ParseError(new AggregateException(new HttpRequestException(reason)));
    }
}

/// <summary>The public, unsigned calls of Amazon Cognito that a device needs.</summary>
public sealed class IdentityClient(IdentitySettings settings)
{
    private const string UserPool = "AWSCognitoIdentityProviderService";
    private const string IdentityPool = "AWSCognitoIdentityService";

    public IEnumerator SignUp(string userName, string password, IdentityResult result) => Call(
        settings.UserPoolAddress,
        $"{UserPool}.SignUp",
        new() { ["ClientId"] = settings.AppClientId, ["Username"] = userName, ["Password"] = password },
        result);

    /// <summary>The token is at "AuthenticationResult", "IdToken".</summary>
    public IEnumerator InitiateAuth(string userName, string password, IdentityResult result) => Call(
        settings.UserPoolAddress,
        $"{UserPool}.InitiateAuth",
        new()
        {
            ["ClientId"] = settings.AppClientId,
            ["AuthFlow"] = "USER_PASSWORD_AUTH",
            ["AuthParameters"] = new JsonObject { ["USERNAME"] = userName, ["PASSWORD"] = password },
        },
        result);

    /// <summary>Guest credentials of the identity pool, under "Credentials". Signing up and logging in need none.</summary>
    public IEnumerator GetAnonymousCredentials(IdentityResult result)
    {
        yield return Call(settings.IdentityPoolAddress, $"{IdentityPool}.GetId", new() { ["IdentityPoolId"] = settings.IdentityPoolId }, result);
        if (result.Success)
        {
            var request = new JsonObject { ["IdentityId"] = result.Text("IdentityId") };
            yield return Call(settings.IdentityPoolAddress, $"{IdentityPool}.GetCredentialsForIdentity", request, result);
        }
    }

    private static JsonObject? ParseOrNull(byte[] body)
    {
        try
        {
            return NirkJsonText.ParseObject(System.Text.Encoding.UTF8.GetString(body));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerator Call(string address, string target, JsonObject request, IdentityResult result)
    {
        var reply = new WebReply();
        yield return WebClient.Instance.Post(
            address.Replace("{Region}", settings.Region), request.ToJsonString(), "application/x-amz-json-1.1", reply, ("X-Amz-Target", target));
        result.Answer = ParseOrNull(reply.Body);
        result.Success = reply.Error is null && result.Answer is not null;
        if (!result.Success)
        {
            result.Fail($"{reply.Error ?? "The answer is not JSON."} {result.Text("__type")} {result.Text("message")}".TrimEnd());
        }
    }
}
