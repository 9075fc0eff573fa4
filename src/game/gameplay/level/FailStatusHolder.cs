namespace Orvane.Levels;

/// <summary>
/// Tells the menu's offer button that the last level was lost, or that this is the first load of the run. It is not
/// saved: a new run begins with a first load.
/// </summary>
public sealed class FailStatusHolder : DataObject
{
    public bool FailStatus { get; private set; }

    public bool IsFirstLoad { get; private set; } = true;

    public void SetFailStatus(bool failStatus) => FailStatus = failStatus;

    public void SetIsFirstLoad(bool isFirstLoad) => IsFirstLoad = isFirstLoad;

    protected override void OnEnable()
    {
        Log.Info("Run on enable");
        IsFirstLoad = true;
    }
}
