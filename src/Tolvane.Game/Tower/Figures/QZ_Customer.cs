/*
 * Takes a customer through one visit. Init draws the purchase and starts the walk in; at the
 * counter, WaitAtCounter asks the elevator for coins frame by frame until Reserve grants some or
 * patience runs out. Buy then holds the update back while the bar fills, and its end sells the
 * coins and sends the customer out, to be destroyed at maxX.
 */
namespace Tolvane.Game.Tower;

/// <summary>A customer, who walks to the counter, buys what the warehouse can spare and walks out again.</summary>
public sealed class QZ_Customer : Walker
{
    public const float initialX = 267;
    public const float defaultY = 443.6f;
    public const float maxX = 267;
    public const float minX = -153;
    public const float WAIT_FOR_PRODUCT = 2;

    private const float FadingDistance = 50;

    private int? _queuePlace;

    public QZ_Customer(PersonFigure figure)
        : base(figure)
    {
        // Mirrored once more, since a customer at the counter faces left.
        loadingPart = Body.Add(new ProgressBar(At.Top(0, 30, 88, 26), Theme.Green) { Active = false, Scale = new(-1, 1) });
    }

    public Image loading => loadingPart.Fill;

    public ProgressBar loadingPart { get; }

    public float waitingForProductTime { get; private set; }

    public double maxCapToBuy { get; private set; }

    public void Init()
    {
        SwitchTo(WalkLeft);
        // Needs the customer to be in its holder already: without a parent there are no others to
        // see, and the place is 0.
        JoinQueue();
        Position = new(initialX, defaultY);
        Alpha = 0;
        maxCapToBuy = SalesRules.DrawPurchase(QZ_Elevator.salesPower, QZ_Elevator.salesSpeed);
    }

    public void ChangeState()
    {
        needWait = false;
        SwitchTo(action == WalkLeft ? Stand : WalkRight);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (needWait)
        {
            return;
        }

        if (action == Stand)
        {
            WaitAtCounter(deltaTime);
            return;
        }

        if (previous != action)
        {
            BeginWalk(action == WalkLeft ? minX : maxX);
        }

        TakeStep(deltaTime);
        // Fades by position: 0 at X = 267, 0.5 at 242 and 1 from 217 on, and the same backwards on
        // the way out.
        Alpha = (maxX - X) / FadingDistance;
        if (IsWithin(0) && action == WalkLeft)
        {
            ChangeState();
        }
        else if (IsWithin(0))
        {
            Destroy();
        }
    }

    protected override void OnDestroy() => QZ_MallArea.instance?.CallToReduceCustomer();

    /// <summary>Everybody walks the same way, each shifted to the first free place, so that nobody hides another.</summary>
    private void JoinQueue()
    {
        // The list includes this customer, whose own place is still null at the first call and so
        // blocks nothing. With 0, 1 and 3 taken, the next gets 2.
        var taken = Parent?.Children.OfType<QZ_Customer>().Select(customer => customer._queuePlace).ToList() ?? [];
        _queuePlace = Enumerable.InfiniteSequence(0, 1).First(place => !taken.Contains(place));
        var anchor = new Vector2(_queuePlace.Value / (QZ_MallArea.maxCustomerOnScreen - 1f), 0);
        Place = Place with { AnchorMin = anchor, AnchorMax = anchor };
    }

    private void WaitAtCounter(float deltaTime)
    {
        animations.Play(PersonFigure.StandClip);
        // Reserving at once keeps two customers from being promised the same coins; a grant of 0
        // just uses up patience.
        if (QZ_Elevator.instance is { } counter && counter.Reserve(maxCapToBuy) is > 0 and var amount)
        {
            Buy(counter, amount);
        }
        else if (waitingForProductTime <= WAIT_FOR_PRODUCT)
        {
            waitingForProductTime += deltaTime;
        }
        else
        {
            ChangeState();
        }
    }

    private void Buy(QZ_Elevator counter, double amount)
    {
        // 500 coins at 100 a second take 5 seconds when the skill scale is 1. A grant above 0
        // implies that the counter has a manager.
        waitTime = (float)(amount / QZ_Elevator.salesSpeed * QZ_Formula.GetAreaSalesSkillScale());
        (previous, needWait, loadingPart.Active) = (Stand, true, true);
        Animate(waitTime, share => loading.FillAmount = share).Then(() =>
        {
            // Must be the amount that was reserved, since Sell takes it off totalInLooting as well
            // as the stock.
            counter.Sell(amount);
            loadingPart.Active = false;
            ChangeState();
        });
    }
}
