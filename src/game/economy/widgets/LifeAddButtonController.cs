using Orvane.Analytics;
using Orvane.Economy;

namespace Orvane.UI;

/// <summary>The plus beside the lives counter, which opens the life popup while a life is missing.</summary>
public sealed class LifeAddButtonController : Behaviour
{
    private LifeManager? _lifeManager;

    /// <summary>The plus sign, hidden while the lives are full.</summary>
    public required SceneObject icon { get; init; }

    public required ButtonWithJumpAnimation button { get; init; }

    public void OnLifeChanged(int remainingTime)
    {
        if (_lifeManager is null)
            return;

        bool isMissingOne = _lifeManager.Amount < _lifeManager.Maximum;
        button.Interactable = isMissingOne;
        icon.IsActive = isMissingOne;
    }

    public void OnClick()
    {
        _lifeManager?.OnAddLifeButtonClicked();
        EventKeyController.Instance.SendCountedEvent("add_live_button");
    }

    protected override void OnStart()
    {
        if (!LifeManager.TryGetInstance(out _lifeManager))
            return;

        OnLifeChanged(_lifeManager.RemainingTime);
        _lifeManager.RemainingTimeChanged += OnLifeChanged;
    }

    protected override void OnDestroy() => _lifeManager?.RemainingTimeChanged -= OnLifeChanged;
}
