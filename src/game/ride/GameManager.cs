namespace HoldTight.Game.Ride;

/// <summary>Holds the game's tuning values and the wallet, and sets the play cycle going.</summary>
public sealed class GameManager : Component
{
    private const int FramesPerSecond = 60;

    public static GameManager instance = null!;
    public static readonly Money money = new();

    /// <summary>Whether the trackside photo cameras are shown.</summary>
    public bool camerasActive;

    /// <summary>A remote value that is kept, but steers nothing.</summary>
    public int rateFirstShow;

    /// <summary>The front cart is in water.</summary>
    public bool isUnderwater;

    public float maxWaterSpeed = 10;
    public bool useMaxCoasterSpeed = true;
    public float maxCoasterSpeed = 35;
    public bool useMinCoasterSpeed;
    public float minCoasterSpeed = -5;

    /// <summary>Riders fly when a cart's <see cref="RollercoasterCart.Pitch"/> times its speed exceeds this.</summary>
    public float ejectionForce = 2.5f;

    public float upsideDownEjectionMinSpeed = 4;
    public bool usePhysicsArms = true;

    /// <summary>The starting fuel before upgrades.</summary>
    public float defaultElectricity = 20;

    /// <summary>The boost's acceleration, and the fuel that it burns each second.</summary>
    public float power = 10;

    public bool useWorldSpaceFuelMeter = true;
    public SceneObject? worldSpaceFuelMeter;
    public SceneObject? screenSpaceFuelMeter;
    public int defaultRiderPrice = 5;
    public int defaultNumLaps = 1;

    public RollercoasterCamera.FollowMode cameraFollowMode = RollercoasterCamera.FollowMode.FIXED_ANGLE;
    public float cameraHeight = 3;
    public float cameraDistance = 10;

    public float secondsBetweenExcitementChange = 4;

    /// <summary>The displayed speeds that open the excitement stages.</summary>
    public float stage1Speed = 30, stage2Speed = 60, stage3Speed = 90;

    /// <summary>Money for each second spent above a stage.</summary>
    public double stage1Money = 200, stage2Money = 500, stage3Money = 1000;

    /// <summary>Money for each unit of speed at a trackside camera's flash.</summary>
    public double excitementFromCameras = 0.25;

    public bool show3dUi;

    /// <summary>Menu visits after a failed ride do not count toward the next bonus offer.</summary>
    public bool vipUponSuccess;

    /// <summary>Menu visits from one bonus offer to the next.</summary>
    public int vipLevelFrequency = 5;

    public bool vipLevelUsesFixedNumberOfCarts = true;
    public int vipNumberCarts = 6;

    /// <summary>Menu visits counted toward the next bonus offer.</summary>
    public int vipMenuNumber
    {
        get => StoredSettings.GetInt("vipMenuNumber");
        set => StoredSettings.SetInt("vipMenuNumber", value);
    }

    public bool receivedFirstVIPOffer
    {
        get => StoredFlag.Get("receivedFirstVIPOffer");
        set => StoredFlag.Set("receivedFirstVIPOffer", value);
    }

    public void SetRemoteParameters()
    {
        camerasActive = RemoteParameters.GetParameter("track_cameras_active", false);
        GameEvents.RefreshCameras();
        rateFirstShow = RemoteParameters.GetParameter("rate_first_show", rateFirstShow);
        defaultElectricity = RemoteParameters.GetParameter("default_electricity", defaultElectricity);
        power = RemoteParameters.GetParameter("power", power);
        ejectionForce = RemoteParameters.GetParameter("force", ejectionForce);
        upsideDownEjectionMinSpeed = RemoteParameters.GetParameter("upside_down_min_speed", upsideDownEjectionMinSpeed);
        vipLevelFrequency = RemoteParameters.GetParameter("vip_frequency", vipLevelFrequency);
        vipUponSuccess = RemoteParameters.GetParameter("vip_upon_success", vipUponSuccess);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        EngineHost.TargetFrameRate = FramesPerSecond;
        RemoteParameters.WhenReady(SetRemoteParameters);
        GameEvents.GameInit();
        worldSpaceFuelMeter?.Active = useWorldSpaceFuelMeter;
        screenSpaceFuelMeter?.Active = !useWorldSpaceFuelMeter;
    }
}
