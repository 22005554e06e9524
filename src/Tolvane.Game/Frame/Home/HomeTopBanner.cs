namespace Tolvane.Game.Frame;

/// <summary>The bar across the top: the player's balances, the settings button and the cross that closes a panel.</summary>
public sealed partial class HomeTopBanner : Canvas
{
    private const float MusicVolume = 0.3f;
    private const float FirstSilence = 2;
    private const float GainSoundGap = 0.5f;

    private float _jumpCD = FirstSilence;
    private float _coinCD = FirstSilence;
    private float _edoor = FirstSilence;

    public static HomeTopBanner? instance { get => field.Live(); private set; }

    // The banner lies on a canvas of its own, so it has to follow the lock that a trade puts on the home screen.
    private static bool IsOutOfReach => JX_PopBase.CoversBanner || HomeTab.Instance is { rayCaster: false };

    /// <summary>Shows the cross in the place of the settings button, or the other way round.</summary>
    public void ShowCross(bool shown)
    {
        exitButton.Active = shown;
        settingButton.Active = !shown;

        // In a panel the player is spending, and wants the balance at once.
        topCoinValue.Active = shown;
        coinValue.Active = !shown;
    }

    public void playBGM() => SoundHandler.PlayBackgroundMusic(SoundNames.Music, MusicVolume);

    /// <summary>Shows coins that were earned out of sight.</summary>
    public void GainCoin(double value)
    {
        if (!(value > 0))
        {
            return;
        }

        if (_jumpCD <= 0)
        {
            QZ_SoundUtils.PlayGainCoin();
        }

        _jumpCD = GainSoundGap;
        JumpCoin.Text = "+" + CalcUtils.FormatNumber(value);

        // Two amounts on top of each other could not be read, so one that is still in the way makes room.
        if (_jumpLane.Children[^1] is { Active: true, Y: < 30 } previous)
        {
            previous.Destroy();
        }

        var copy = _jumpLane.Add(new FontPro(JumpCoin.Place, JumpCoin.Style, JumpCoin.Text));
        copy.Animate(1, time =>
        {
            copy.Y = float.Lerp(-5, 50, time);
            copy.Alpha = (1 - time) * 3;
        }).Then(copy.Destroy);
    }

    public void PlaySmallCoin()
    {
        if (_coinCD <= 0)
        {
            QZ_SoundUtils.PlaySmallCoin();
            _coinCD = Device.Random.Range(0.1f, 2f);
        }
    }

    public void PlayEDoor()
    {
        if (_edoor <= 0)
        {
            QZ_SoundUtils.PlayElevatorDoor();
            _edoor = Device.Random.Range(5f, 12f);
        }
    }

    public void OnClickCross()
    {
        QZ_SoundUtils.PlayClickAndCloseMenu();
        JX_PopBase.sharedCallback?.Invoke();
    }

    public void OnClickOption() => QZ_Tutor.OpenUnlessTutoring(() => QZ_Option.Instance, options => options.Setup());

    /// <summary>Opens the store at its coin packs, unless the wallet could take none of them.</summary>
    public void OnClickCoinPlus()
    {
        if (WalletRoom.Admits(QZ_GameStore.LeastCoinPack))
        {
            OpenStore(() => QZ_Shop.instance?.GoCoin());
        }
    }

    public void OnClickGoldPlus() => OpenStore(() => QZ_Shop.instance?.GoGold());

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => After(0.1f, playBGM);

    protected override void OnUpdate(float deltaTime)
    {
        _jumpCD -= _jumpCD > 0 ? deltaTime : 0;
        _coinCD -= _coinCD > 0 ? deltaTime : 0;
        _edoor -= _edoor > 0 ? deltaTime : 0;
        _shade.Active = IsOutOfReach;
        _jumpLane.Alpha = JX_PopBase.OpenedPop.Count == 0 ? 1 : 0;
        UpdateCounters();
    }

    /// <summary>The back key clicks the cross or, when that is out of reach, the close button of the popup in front.</summary>
    protected override void OnBack()
    {
        var close = IsOutOfReach ? JX_PopBase.OpenedPop.LastOrDefault()?.CloseButton : exitButton;
        var pointer = Stage.Current.Pointer;
        if (close is { IsRunning: true } && pointer.HitAt(close.WorldBounds.Center) == close)
        {
            close.OnClick(new(pointer.Position));
        }
    }

    private void OpenStore(Action scroll)
    {
        JX_PopBase.CloseAllPop();
        QZ_HomeButtons.instance?.OnClickShop();
        After(0.1f, scroll);
    }
}
