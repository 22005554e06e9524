/*
 * Paints the area named by currentLocation and rolls for new customers on a timer. Creation
 * registers GatherCoins with the save system, enabling paints the area, and the start sets the
 * autosave going. Setting currentLocation repaints nothing by itself, so an area change must call
 * SwitchLocation afterwards.
 */
namespace Tolvane.Game.Tower;

/// <summary>The displayed area's ground floor: it shows the backdrop, lets customers in and keeps the autosave's beat.</summary>
public sealed partial class QZ_MallArea : Node
{
    /// <summary>The displayed area. Only start-up and an area change set it.</summary>
    public static int currentLocation = QZ_LazyUtils.FirstArea;

    public const int maxCustomerOnScreen = 3;

    /// <summary>The highest roll that lets a customer in.</summary>
    private const int populationScore = 100;
    private const int RollRange = 1000;
    private const float RollSeconds = 0.3f;
    private const float LongestLull = 0.2f;

    private float timerCount;

    public static QZ_MallArea? instance { get => field.Live(); private set; }

    public int currentCustomer { get; private set; }

    public static void SetCurrentLocation(int id) => currentLocation = id;

    public void SwitchLocation()
    {
        locationBackground.Picture = JX_StaticImage.GetLocation(currentLocation);
        // Areas count from 1 and the five colours from 0, so an area outside 1 to 5 throws.
        backgroundColor.Tint = backgrounds[currentLocation - 1];
    }

    /// <summary>
    /// Balances the increment in LetCustomerIn; without it the count would stay at three and nobody
    /// else could enter.
    /// </summary>
    public void CallToReduceCustomer() => currentCustomer--;

    public void OnClickWarehouse() => QZ_Tutor.OpenUnlessTutoring(() => QZ_StorageUpgrade.Instance, popup => popup.Setup());

    protected override void OnCreate()
    {
        instance = this;
        Subscribe(SaveDataManager.subscribeGather, GatherCoins);
    }

    protected override void OnEnable() => SwitchLocation();

    protected override void OnStart() => StartAutoSave();

    protected override void OnUpdate(float deltaTime)
    {
        if ((timerCount += deltaTime) < RollSeconds)
        {
            return;
        }

        timerCount = 0;
        // About one roll in ten succeeds.
        if (Device.Random.Range(0, RollRange) <= populationScore && currentCustomer < maxCustomerOnScreen)
        {
            LetCustomerIn();
            // A negative start delays the next roll to between 0.3 and 0.5 seconds.
            timerCount = -Device.Random.Range(0, LongestLull);
        }
    }

    private void LetCustomerIn()
    {
        if (QZ_Elevator.instance is { } elevator)
        {
            currentCustomer++;
            elevator.customerHolder.Add(CharacterLayouts.Customer(Device.Random.Range(1, CharacterLayouts.Customers + 1))).Init();
        }
    }
}
