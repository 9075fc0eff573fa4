using Orvane;
using Orvane.Engine.UI;
using Orvane.Helpers;

/// <summary>
/// A start scene of its own: it shows the policy unless an agreement is on record, which nothing here writes, and once
/// that is agreed to loads the third scene of the build in its place, while the loading text counts dots.
/// </summary>
public sealed class Loader : Behaviour
{
    public const string PolicyAgreeKey = "policy_agree";

    /// <summary>The build index of the scene that follows.</summary>
    private const int NextScene = 2;

    private const float DotSeconds = 0.42f;
    private const int MostDots = 3;

    private static readonly WorldLocal<Loader?> Registered = new(null);

    public static Loader? instance => Registered.Value;

    public required SceneObject policyArea { get; init; }

    public required Label loadingText { get; init; }

    public required Label policyText { get; init; }

    public bool isLoaded { get; private set; }

    public void LoadScene()
    {
        if (!Outside.Services.Preferences.HasKey(PolicyAgreeKey))
        {
            policyArea.IsActive = true;
            return;
        }

        if (!isLoaded)
            StartRoutine(Load(NextScene));
    }

    /// <summary>For the policy's button: whatever it passes, the policy counts as agreed to.</summary>
    public void SetPolicy(int agreed)
    {
        policyArea.IsActive = false;
        StartRoutine(Load(NextScene));
    }

    public void LoadSceneIfNotInitialize()
    {
        if (!policyArea.IsActive)
            StartRoutine(Load(NextScene));
    }

    protected override void OnCreate()
    {
        World.Logger.Enabled = false;
        World.Device.KeepsScreenAwake = true;
        World.Device.TargetFrameRate = 60;
        Registered.Value = this;
    }

    protected override void OnStart()
    {
        LinkHelper.CheckLinks(policyText);
        LoadScene();
        StartRoutine(LoadingText());
    }

    protected override void OnDestroy()
    {
        if (Registered.Value == this)
            Registered.Value = null;
    }

    private IEnumerator<Wait> Load(int buildIndex)
    {
        isLoaded = true;
        yield return Wait.Seconds(0.1f);
        var load = World.Scenes.LoadAlone(buildIndex);
        load.MayActivate = false;
        while (!load.IsDone)
        {
            if (load.Progress / SceneLoad.ReadyProgress >= 1)
                load.MayActivate = true;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> LoadingText()
    {
        var dotWait = Wait.Seconds(DotSeconds);
        for (int dots = 0; ; dots = (dots + 1) % (MostDots + 1))
        {
            loadingText.Text = "Loading" + new string('.', dots);
            yield return dotWait;
        }
    }
}
