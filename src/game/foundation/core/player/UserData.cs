using Orvane.Data;
using Orvane.Enums;
using Orvane.Helpers;

namespace Orvane.Analytics;

/// <summary>Which edition this install is, and who plays it.</summary>
public sealed class UserData : StoredScriptableObject
{
    private int _policyAgree = -1;
    private string _referralUserID = "";
    private string _anonymousUserIDForDevice = "";

    public event Action<string>? ReferralUserIdChange;

    public event Action? AnonymousUserIDChange;

    public required Platform Platform { get; set; }

    public required GameType GameType { get; set; }

    public required string AdmostConsentPolicyLink { get; init; }

    public string anonymousUserIDForEditor { get; set; } = "";

    /// <summary>The answer to the advertising consent question: -1 not asked yet, 1 agreed, 0 declined.</summary>
    public int PolicyAgree
    {
        get => _policyAgree;
        set
        {
            Store(ref _policyAgree, value);
            Log.Info($"PolicyAgree {value}");
        }
    }

    /// <summary>The tracker token under which this install was referred; empty if it was not.</summary>
    public string ReferralUserID
    {
        get => _referralUserID;
        set
        {
            Store(ref _referralUserID, value);
            Log.Info($"ReferralUserID {value}");
            ReferralUserIdChange?.Invoke(value);
        }
    }

    /// <summary>The player's id in the cloud; empty until the first sign-in.</summary>
    public string AnonymousUserID
    {
        get => _anonymousUserIDForDevice;
        set
        {
            Store(ref _anonymousUserIDForDevice, value);
            Log.Info($"AnonymousUserIDForDevice {value}");
            AnonymousUserIDChange?.Invoke();
        }
    }

    /// <summary>For developers: forgets the ids without saving.</summary>
    public void ResetUserId() => anonymousUserIDForEditor = _anonymousUserIDForDevice = "";

    protected override void OnEnable() => Open(Read, Write);

    private void Read(RecordReader reader)
    {
        try
        {
            _policyAgree = reader.ReadInt32();
            _referralUserID = reader.ReadString();
            _anonymousUserIDForDevice = reader.ReadString();
        }
        catch (Exception error)
        {
            Console.WriteLine(error);
            throw;
        }
    }

    private void Write(RecordWriter writer) =>
        writer.Write(_policyAgree).Write(_referralUserID).Write(_anonymousUserIDForDevice);
}
