using Orvane.Enums;
using Orvane.Helpers;

namespace Orvane.Analytics;

/// <summary>The test group the player is in. Joining a group is reported once; nothing in the game chooses one yet.</summary>
public sealed class ABTestData : StoredScriptableObject
{
    private int _userVariant;
    private bool _isSetUserVariant;

    public UserVariant UserVariant
    {
        get => (UserVariant)_userVariant;
        set
        {
            _userVariant = (int)value;
            string name = value.ToString();
            if (!_isSetUserVariant)
                EventSender.SendEvent(name, name, EventSender.Count, 1, true);
            _isSetUserVariant = true;
            Save();
            Log.Info("UserVariant " + name);
            EventSender.SetUserVariant(value);
        }
    }

    public bool IsSetUserVariant => _isSetUserVariant;

    protected override void OnEnable() => Open(
        reader =>
        {
            _userVariant = reader.ReadInt32();
            _isSetUserVariant = reader.ReadBool();
        },
        writer => writer.Write(_userVariant).Write(_isSetUserVariant));
}
