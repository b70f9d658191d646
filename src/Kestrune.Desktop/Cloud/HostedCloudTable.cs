/*
 * Keeps each player's cloud copy as one item in a table, under the player's id. Load and Save
 * translate between the record and the item's attributes, and Send makes the SDK's asynchronous
 * calls blocking, with a limit on the wait. The attributes are named after the record's
 * properties, so renaming a property changes what is read and written.
 */
using System.Globalization;
using Amazon;
using Amazon.DynamoDBv2;
using Amazon.DynamoDBv2.Model;
using Kestrune.Game.Data;

namespace Kestrune.Desktop;

/// <summary>A DynamoDB-compatible table, reached with the credentials that the SDK finds by itself.</summary>
internal sealed class HostedCloudTable(CloudSettings settings) : ICloudTable
{
    /// <summary>
    /// Covers the whole call, with the SDK's retries included, not a single attempt.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly AmazonDynamoDBClient client = new(Configure(settings));

    public UserCloudData? Load(string id)
    {
        // A consistent read sees a save that has just succeeded; the default kind might still
        // return the older copy.
        var request = new GetItemRequest(settings.Table, new() { [nameof(UserCloudData.Id)] = new(id) }, consistentRead: true);
        if (Send(patience => client.GetItemAsync(request, patience)).Item is not { Count: > 0 } item)
            return null;

        // A damaged record is still a record, so that saving can offer to replace it; restoring checks its data.
        _ = DateTime.TryParse(Text(nameof(UserCloudData.SaveDateTime)), CultureInfo.InvariantCulture, out var saved);
        return new UserCloudData(
            id,
            Text(nameof(UserCloudData.UserName)),
            saved,
            item.GetValueOrDefault(nameof(UserCloudData.Data))?.B?.ToArray() ?? [],
            Text(nameof(UserCloudData.BuildVersion)),
            Text(nameof(UserCloudData.BundleId)),
            Text(nameof(UserCloudData.Platform)));

        // Missing attributes and those that Save stored as NULL both come back as an empty text.
        string Text(string attribute) => item.GetValueOrDefault(attribute)?.S ?? "";
    }

    public void Save(UserCloudData record)
    {
        var item = new Dictionary<string, AttributeValue>
        {
            [nameof(record.Id)] = Text(record.Id),
            [nameof(record.UserName)] = Text(record.UserName),
            [nameof(record.SaveDateTime)] = Text(record.SaveDateTime.ToString("O", CultureInfo.InvariantCulture)),
            [nameof(record.Data)] = new() { B = new MemoryStream(record.Data) },
            [nameof(record.BuildVersion)] = Text(record.BuildVersion),
            [nameof(record.BundleId)] = Text(record.BundleId),
            [nameof(record.Platform)] = Text(record.Platform),
        };
        // Replaces the whole item with this id, so attributes not listed above do not survive.
        Send(patience => client.PutItemAsync(settings.Table, item, patience));

        // Some servers refuse an empty text.
        static AttributeValue Text(string text) => text.Length > 0 ? new(text) : new() { NULL = true };
    }

    private static AmazonDynamoDBConfig Configure(CloudSettings settings)
    {
        var config = new AmazonDynamoDBConfig { MaxErrorRetry = 2 };
        // The endpoint wins over the region. With neither, the SDK looks for a region in its own
        // configuration.
        if (settings.Endpoint.Length > 0)
            config.ServiceURL = settings.Endpoint;
        else if (settings.Region.Length > 0)
            config.RegionEndpoint = RegionEndpoint.GetBySystemName(settings.Region);
        // Needed with an endpoint of one's own too, since requests are signed for a region that
        // its address may not tell.
        if (settings.Region.Length > 0)
            config.AuthenticationRegion = settings.Region;
        return config;
    }

    private static T Send<T>(Func<CancellationToken, Task<T>> request)
    {
        using var patience = new CancellationTokenSource(Patience);
        // Task.Run keeps the request off the caller's synchronization context, which this wait
        // could otherwise deadlock. WaitAsync ends the wait even if the request is slow to heed
        // the token. A timeout surfaces as an OperationCanceledException, and other failures
        // arrive unwrapped.
        return Task.Run(() => request(patience.Token)).WaitAsync(patience.Token).GetAwaiter().GetResult();
    }
}
