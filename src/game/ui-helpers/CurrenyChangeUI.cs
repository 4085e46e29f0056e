using System.Globalization;
using BlueLine.Game.Localization;
using BlueLine.Game.Save;

namespace BlueLine.Game.UiHelpers;

/// <summary>A toast with the sum of a burst of rewards. It stays until some seconds after the last of them.</summary>
public sealed class CurrenyChangeUI : Component, ILocalized
{
    public Label _text = null!;
    public SceneObject _panel = null!;

    /// <summary>In game seconds.</summary>
    public float _hideDelay = 3;

    private int _value;
    private float _time;

    public bool IsShowing => _time != 0;

    public void UpdateMoneyDelta(int delta) => Show(_value + delta, (float)Clock.Time);

    public void Clear() => Show(0, 0);

    public void SetText() => _text.Text = Words.Of("earned", _value.ToString(CultureInfo.InvariantCulture));

    protected override void OnEnabled() => PlayerData.instance.OnMoneyAdded += UpdateMoneyDelta;

    protected override void OnDisabled() => PlayerData.Live?.OnMoneyAdded -= UpdateMoneyDelta;

    protected override void OnFrame()
    {
        if (IsShowing && Clock.Time > _time + _hideDelay)
            Clear();
    }

    private void Show(int value, float time)
    {
        (_value, _time) = (value, time);
        _panel.SetActive(value != 0);
        SetText();
    }
}
