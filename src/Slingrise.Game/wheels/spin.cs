using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.wheels;

/// <summary>
/// the coin wheel, with coins of its own that the store never sees: a turn costs
/// <see cref="TurnCost"/>, lands on a sector picked beforehand after 4 eased game seconds, and pays
/// that sector's prize. the coin text counts to each new amount over half a second.
/// </summary>
public sealed class spin : Behaviour
{
    public const float TurnSeconds = 4f;
    public const float CountSeconds = 0.5f;
    private const float FullTurns = 1800f;
    private static readonly Rgba Untinted = Rgba.White;
    private static readonly Rgba HalfTransparent = Rgba.White.WithAlpha(0.5f);

    private bool _isStarted;
    private readonly float[] _sectorsAngles = CoinWheelAwards.SectorAngles;
    private float _finalAngle;
    private float _startAngle;
    private float _currentLerpRotationTime;

    public UiButton TurnButton = null!;
    /// <summary>the wheel that turns.</summary>
    public SceneObject Circle = null!;
    /// <summary>the last change of the coins, on its own object.</summary>
    public UiText CoinsDeltaText = null!;
    public UiText CurrentCoinsText = null!;
    public int TurnCost = 300;
    public int CurrentCoinsAmount = 1000;
    /// <summary>the amount the coin count animation starts from.</summary>
    public int PreviousCoinsAmount;
    /// <summary>plays the win as a turn pays; none keeps the wheel silent.</summary>
    public InterfaceSounds? sounds;

    /// <summary>a turn is in progress.</summary>
    public bool IsTurning => _isStarted;

    protected override void OnCreated()
    {
        PreviousCoinsAmount = CurrentCoinsAmount;
        CurrentCoinsText.Text = NumberText.Of(CurrentCoinsAmount);
    }

    /// <summary>starts a turn if the coins pay for it.</summary>
    public void TurnWheel()
    {
        if (CurrentCoinsAmount < TurnCost) return;
        _currentLerpRotationTime = 0;
        float sectorAngle = _sectorsAngles[Random.Range(0, _sectorsAngles.Length)];
        _isStarted = true;
        PreviousCoinsAmount = CurrentCoinsAmount;
        CurrentCoinsAmount -= TurnCost;
        _finalAngle = -(sectorAngle + FullTurns);
        ShowDelta("-" + NumberText.Of(TurnCost));
        HideCoinsDelta();
        UpdateCoinsAmount();
    }

    protected override void EveryFrame()
    {
        bool pressable = !_isStarted && CurrentCoinsAmount >= TurnCost;
        TurnButton.Pressable = pressable;
        TurnButton.Color = pressable ? Untinted : HalfTransparent;
        if (!_isStarted) return;

        _currentLerpRotationTime += Time.FrameTime;
        if (_currentLerpRotationTime > TurnSeconds) EndTurn();
        float eased = CoinWheelAwards.Eased(_currentLerpRotationTime / TurnSeconds);
        Circle.LocalEulerAngles = new Vector3(0, 0, _startAngle + (_finalAngle - _startAngle) * eased);
    }

    private void EndTurn()
    {
        _isStarted = false;
        _currentLerpRotationTime = TurnSeconds;
        _startAngle = _finalAngle % 360f;
        GiveAwardByAngle();
        HideCoinsDelta();
    }

    private void GiveAwardByAngle() => RewardCoins(CoinWheelAwards.For((int)_startAngle));

    private void RewardCoins(int awardCoins)
    {
        CurrentCoinsAmount += awardCoins;
        if (awardCoins > 0) sounds?.Play(Cue.Win);
        ShowDelta("+" + NumberText.Of(awardCoins));
        UpdateCoinsAmount();
    }

    private void ShowDelta(string text)
    {
        CoinsDeltaText.Text = text;
        CoinsDeltaText.Object.SetActive(true);
    }

    private void HideCoinsDelta() => BeginRoutine(HidingCoinsDelta());

    private IEnumerable<Wait> HidingCoinsDelta()
    {
        yield return Wait.ForSeconds(1);
        CoinsDeltaText.Object.SetActive(false);
    }

    private void UpdateCoinsAmount() => BeginRoutine(CountingCoins());

    private IEnumerable<Wait> CountingCoins()
    {
        float elapsed = 0;
        for (bool first = true; first || elapsed < CountSeconds; first = false)
        {
            float shown = PreviousCoinsAmount + (CurrentCoinsAmount - PreviousCoinsAmount) * (elapsed * 2f);
            CurrentCoinsText.SetNumber(MathF.Floor(shown));
            elapsed += Time.FrameTime;
            yield return Wait.EndOfFrame;
        }
        PreviousCoinsAmount = CurrentCoinsAmount;
        CurrentCoinsText.Text = NumberText.Of(CurrentCoinsAmount);
    }
}
