using System.Globalization;
using Tarnis.Extensions;

namespace Tarnis.Currency;

/// <summary>A named balance. Every change passes the decorators in order, raises the events and is stored.</summary>
public sealed class Currency(
    string type = "",
    float defaultAmount = 0,
    CurrencyDecorator[]? decorators = null,
    bool isEnablePrefsStore = true)
{
    private const string PREFIX = "Currency_";

    private readonly string _type = type;
    private readonly float _defaultAmount = defaultAmount;
    private readonly CurrencyDecorator[] _decorators = decorators ?? [];
    private readonly bool _isEnablePrefsStore = isEnablePrefsStore;
    private float _currentAmount;

    /// <summary>Carries the size of a decrease.</summary>
    public event Action<float>? Spent;

    /// <summary>Carries the size of an increase.</summary>
    public event Action<float>? Earned;

    /// <summary>Carries the old balance minus the new one: negative when the balance grew.</summary>
    public event Action<float>? Updated;

    public string Type => _type;

    public float Amount => _currentAmount;

    public float DefaultAmount => _defaultAmount;

    public void Earn(float amount)
    {
        if (amount < 0)
        {
            Warn("Trying to earn negative amount");
            return;
        }

        Change(amount);
    }

    /// <summary>Spends even what is not there; ask <see cref="IsEnough"/> first.</summary>
    public void Spend(float amount)
    {
        if (amount < 0)
        {
            Warn("Trying to spend negative amount");
            return;
        }

        Change(-amount);
    }

    public bool IsEnough(float amount) => _currentAmount - amount >= 0;

    public void Set(float newAmount)
    {
        foreach (var decorator in _decorators)
        {
            if (!decorator.TrySet(newAmount, out newAmount))
            {
                return;
            }
        }

        var oldAmount = _currentAmount;
        if (oldAmount.IsAlmost(newAmount))
        {
            return;
        }

        _currentAmount = newAmount;
        try
        {
            RaiseChange(oldAmount - newAmount);
        }
        finally
        {
            // Not newAmount: a handler may have changed the balance again.
            SaveAmount(_currentAmount);
        }
    }

    public void Load()
    {
        foreach (var decorator in _decorators)
        {
            decorator.Initialize(this);
        }

        Set(LoadAmount());
    }

    public override string ToString() => _currentAmount.ToString("G", CultureInfo.InvariantCulture);

    private void RaiseChange(float decrease)
    {
        if (decrease > 0)
        {
            Spent?.Invoke(decrease);
        }
        else if (decrease < 0)
        {
            Earned?.Invoke(-decrease);
        }

        Updated?.Invoke(decrease);
    }

    private void Change(float amount) => Set(_currentAmount + amount);

    private float LoadAmount()
    {
        var amount = _isEnablePrefsStore ? Runtime.Current.Preferences.GetFloat(PREFIX + _type, _defaultAmount) : _defaultAmount;

        // NaN and the infinities would swallow every later change.
        return float.IsFinite(amount) ? amount : _defaultAmount;
    }

    private void SaveAmount(float amount)
    {
        if (_isEnablePrefsStore)
        {
            Runtime.Current.Preferences.SetFloat(PREFIX + _type, amount);
        }
    }

    private void Warn(string message) => Log.Warning($"[{GetType().FullName}] Currency '{_type}' log warning: {message}");
}
