using System.Collections;
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Text;

namespace Xivo.Client.Framework.Widgets;

/// <summary>A number label that counts from the value it shows to a new one: jackpots, balances, wins.</summary>
public sealed class ZTTextValueChange : Component
{
    public const float DefaultTimeRun = 1f;

    /// <summary>Digits the short money form keeps.</summary>
    public const int SubMoneyDigits = 3;

    private const float TurnOffSeconds = 2f;

    /// <summary>The label written to; the label on the same object when none is set.</summary>
    public Label? txtNumber;

    public bool isMoney;

    /// <summary>With <see cref="isMoney"/>: the short money form from <see cref="subMoneyMinValue"/> up.</summary>
    public bool isSubMoney;

    /// <summary>Seconds one count takes.</summary>
    public float timeRun = DefaultTimeRun;

    public int subMoneyMinValue;

    /// <summary>The running count; none while idle.</summary>
    [NotStored]
    public Tween? ltDescr;

    /// <summary>The value shown now.</summary>
    [NotStored]
    public double number;

    /// <summary>The value being counted to.</summary>
    [NotStored]
    public double targetNumber;

    /// <summary>Shows a value at once, ending any count.</summary>
    public void SetNumber(double num)
    {
        Cancel();
        number = num;
        targetNumber = num;
        ShowText(number);
    }

    /// <summary>Counts linearly from the value shown now to a new one over <see cref="timeRun"/>.</summary>
    public void UpdateNumber(double newNumber)
    {
        targetNumber = newNumber;
        Cancel();
        ltDescr = Node.TweenValue(number, targetNumber, timeRun, value =>
        {
            number = value;
            ShowText(number);
        }).SetEase(Ease.Linear).OnComplete(() =>
        {
            ltDescr = null;
            number = newNumber;
            ShowText(number);
        });
    }

    /// <summary>Ends a count and shows its target, which becomes the value the next count starts from.</summary>
    public void StopValueChange()
    {
        Cancel();
        number = targetNumber;
        ShowText(number);
    }

    /// <summary>Sets the length of later counts; ignored while a count runs.</summary>
    public void SetTimeRun(float timeRun)
    {
        if (ltDescr == null)
        {
            this.timeRun = timeRun;
        }
    }

    public IEnumerator WaitTurnOff()
    {
        yield return Wait.Seconds(TurnOffSeconds);
    }

    protected override void Awake() => txtNumber ??= Node.GetComponent<Label>();

    private void Cancel()
    {
        ltDescr?.Kill();
        ltDescr = null;
    }

    private void ShowText(double value)
    {
        if (txtNumber == null)
        {
            return;
        }

        if (!isMoney)
        {
            txtNumber.Text = value.ToString(CultureInfo.InvariantCulture);
            return;
        }

        txtNumber.Text = isSubMoney && value >= subMoneyMinValue
            ? ZTCommon.ConvertSubMoneyString(value, SubMoneyDigits, space: false)
            : ZTCommon.ConvertStringMoney(value);
    }
}
