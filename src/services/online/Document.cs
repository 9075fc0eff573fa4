using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>One document as read: its id in its collection, and a copy of its fields of its own.</summary>
public sealed record Document(string Id, JsonObject Fields);
