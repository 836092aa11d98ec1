namespace LanternRoad.Core.Services;

/// <summary>Fetches a JSON document and shows its "country" member, to try the network.</summary>
public sealed class DataLoader : Component
{
    public required string OriginalJsonSite { get; init; }
    public required Label CountryName { get; init; }

    /// <summary>The document; it keeps its starting text when the request fails.</summary>
    public string JsonDataString { get; set; } = "{}";

    protected override void OnStart() => StartRoutine(Load());

    private Steps Load()
    {
        var call = new HttpCall(new HttpRequest(OriginalJsonSite));
        yield return Wait.For(call);
        if (call.Reply.IsSuccess)
            JsonDataString = call.Reply.Text;

        var country = GameJson.Parse(JsonDataString).Member("country");
        CountryName.Text = country.IsMissing ? "" : country.GetRawText().ToUpperInvariant();
    }
}
