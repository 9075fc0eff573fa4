namespace Orvane.UI;

/// <summary>The key of one popup. Two keys are the same only if they are the same object.</summary>
public sealed class Popup : DataObject;
