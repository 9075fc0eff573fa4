using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>
/// Some documents of a collection in the order of one numeric field, within bounds of it, and with fields equal
/// to given values. Its collection, order field and equal fields must be those of a <see cref="DocumentIndex"/>.
/// Documents on the same value come in the order of their ids, reversed with the order.
/// </summary>
public sealed record DocumentQuery
{
    public required string Collection { get; init; }

    public required string OrderBy { get; init; }

    public bool Descending { get; init; }

    /// <summary>Fields and the values that they must have, compared as JSON.</summary>
    public IReadOnlyDictionary<string, JsonNode?> Equal { get; init; } = new Dictionary<string, JsonNode?>();

    /// <summary>When set, only documents whose order field is greater than this.</summary>
    public double? Above { get; init; }

    /// <summary>When set, only documents whose order field is less than this.</summary>
    public double? Below { get; init; }

    /// <summary>At most this many documents, and at least one.</summary>
    public required int Limit { get; init; }

    /// <summary>Takes the last <see cref="Limit"/> documents of the order in place of the first, still in that order.</summary>
    public bool FromEnd { get; init; }
}
