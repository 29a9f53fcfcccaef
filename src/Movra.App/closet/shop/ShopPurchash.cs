/*
 * Runs the purchase of one product from opening the panel to the closing of the result. Purchase
 * fills in the notes and the payment rows, the coin and ticket handlers pay through Consume, and
 * Succeed records the product, saves and shows the result. Two flags guard this path: isShowing
 * keeps a second product from being opened until the result has closed or the user cancels, and
 * answered lets an opening be paid or cancelled just once. Init has to run before Purchase, which
 * asks the parser about the product's contents.
 */
using static Movra.App.ItemInfo.Item;
using static Movra.App.ProductInfo.Item;

namespace Movra.App;

/// <summary>
/// The purchase dialog: the product, notes on colours, sets and what is owned already, and a row for each way to pay.
/// A payment takes the price, marks the product owned and saves; Zoh thanks the user when the result closes.
/// </summary>
public sealed class ShopPurchash : Component
{
    public const string TitleText = "「{0}」\n要购买么？";
    public const string ChangeColorText = "※可在衣橱更改颜色。\n更改颜色另需{0}内存或者\n\u3000{1}兑换券。";
    /// <summary>
    /// The placeholder takes a list in which each name brings its own leading line break.
    /// </summary>
    public const string SingleText = "※促销套装中，包含在{0}\n内的商品。";
    public const string SetContainsTitle = "※此套装包含\n{0}。";
    public const string SetContainsBaught = "已购买";
    public const string SetContainsBuy = "未购买";
    public const string Bought = "已购买";
    public const string Failed = "购买失败";
    public const string MoneyTitle = "{0}购买";
    public const int SuccessVoiceId = 91;
    public const int SuccessMotionIdMin = 41;
    public const int SuccessMotionIdMax = 42;

    /// <summary>
    /// Rows of the set note, kept and reused from one product to the next; the list only grows, and
    /// surplus rows are disabled.
    /// </summary>
    readonly List<ShopIncItem> setWarnItems = [];
    /// <summary>
    /// Stays set after the panel has closed, so it doesn't show by itself that a purchase is open;
    /// Consume checks isShowing too.
    /// </summary>
    ProductInfo.Table.TableParam? product;
    /// <summary>
    /// Outlasts the panel: after a payment it stays true until the result dialog is closed.
    /// </summary>
    bool isShowing;
    /// <summary>
    /// Set by a payment in coins or tickets or by cancelling, and cleared by the next Purchase.
    /// </summary>
    bool answered;
    ShopParser parser = null!;

    /// <summary>
    /// PaySuccessBack and PayFailBack match plain numbers against these members, so their order
    /// must not change.
    /// </summary>
    public enum ConsumeType
    {
        Coin,
        Ticket,
        Money,
        None,
    }

    public required Animator Animator { get; init; }
    public required Label Title { get; init; }
    public required Node CoinRow { get; init; }
    public required Node TicketRow { get; init; }
    public required Label CoinValue { get; init; }
    public required Label TicketValue { get; init; }
    public required Button CoinButton { get; init; }
    public required Button TicketButton { get; init; }
    public required Node MoneyRow { get; init; }
    public required Label MoneyTitleText { get; init; }
    public required Label MoneyValue { get; init; }
    public required Button MoneyButton { get; init; }

    /// <summary>The separators between the rows of coins, tickets and money, one fewer than the rows.</summary>
    public required Node[] Lines { get; init; }
    public required Node LawDialog { get; init; }

    /// <summary>Would hold the screen while a payment in money runs, which none ever does.</summary>
    public required Node Ovarlay { get; init; }
    public required Label ColorChangeText { get; init; }
    public required Label SingleWarnText { get; init; }
    public required Node SetWarn { get; init; }
    public required Label SetWarnText { get; init; }
    public required Node SetWarnParent { get; init; }
    public required Func<ShopIncItem> Template { get; init; }
    public required CharacterLoader CharaLoader { get; init; }
    public required ClosetLipSync LipSync { get; init; }

    /// <summary>After a purchase, when its result has closed.</summary>
    public event Action? onPurchase;

    public bool IsShowing => isShowing;

    static ItemData Items => SaveSystem.Instance.SaveData.ItemData;

    public void Init(ShopParser parser)
    {
        this.parser = parser;
        Ovarlay.Active = false;
    }

    public void Purchase(ProductInfo.Table.TableParam row)
    {
        if (isShowing)
        {
            return;
        }
        (product, isShowing, answered) = (row, true, false);
        ColorChangeText.Node.Active = parser.CheckColorChange(row);
        ColorChangeText.Text =
            string.Format(ChangeColorText, ClosetInfo.Color.Value.Memory, ClosetInfo.Color.Value.Ticket);
        // Both notes are switched off first because the branches below only switch them on;
        // otherwise the note of the previous product would stay.
        SingleWarnText.Node.Active = SetWarn.Active = false;
        // Matches a product with exactly one content. It may get the note about sets, while one
        // with two or more contents may get the note about what is owned.
        if (row is { containsType: [var type], containsId: [int id] })
        {
            var sets = parser.IncContains(type, id) ?? [];
            // The product itself is among those found, so two means that at least one other
            // product holds the same content. It is left out of the list of names below.
            if (sets.Count >= 2)
            {
                string list = string.Concat(sets.Where(set => set != row).Select(set => $"\n「{set.name}」"));
                SingleWarnText.Text = string.Format(SingleText, list);
                SingleWarnText.Node.Active = true;
            }
        }
        else if (row.containsType.Length >= 2)
        {
            ShowSetWarn(row);
        }
        Title.Text = string.Format(TitleText, row.name);
        ChangeUI(row, CoinRow, CoinValue, CoinButton, ID.Coin, row.coin);
        ChangeUI(row, TicketRow, TicketValue, TicketButton, ID.Ticket, row.ticket);
        ChangeMoneyUI(row);
        Node[] rows = [CoinRow, TicketRow, MoneyRow];
        foreach (var (i, line) in Lines.Index())
        {
            // A separator shows only if its own row shows and some later row does too. With coins
            // and money shown and tickets hidden, the first line is on and the second off, so no
            // two lines meet.
            line.Active = rows[i].Active && rows[(i + 1)..].Any(later => later.Active);
        }
        Enable();
        // Comes after the texts, rows and notes are set, so that the layout is worked out from the
        // final content.
        Node.RebuildLayout();
    }

    public void Enable() => Animator.Show();

    public void Disable() => Animator.Hide();

    public void EnableLaw() => LawDialog.Active = true;

    public void DisableLow() => LawDialog.Active = false;

    /// <summary>A report that a payment succeeded: 0 coins, 1 tickets, 2 money.</summary>
    public void PaySuccessBack(int pm)
    {
        // For coins and tickets the report itself takes the price, through Consume with its
        // checks; for money it only records the product. Other numbers do nothing.
        switch ((ConsumeType)pm)
        {
            case ConsumeType.Coin:
                OnConsumeCoin();
                break;
            case ConsumeType.Ticket:
                OnConsumeTicket();
                break;
            case ConsumeType.Money:
                OnConsumeBillingFinish(true);
                break;
        }
    }

    /// <summary>A report that a payment failed; coins and tickets cannot fail.</summary>
    public void PayFailBack(int pm)
    {
        if (pm is not ((int)ConsumeType.Coin or (int)ConsumeType.Ticket))
        {
            OnConsumeBillingFinish(false);
        }
    }

    /// <summary>
    /// Without a product the price becomes -1, which Consume refuses; the same holds for a product
    /// not sold for coins.
    /// </summary>
    public void OnConsumeCoin() => Consume(ID.Coin, product?.coin ?? -1);

    public void OnConsumeTicket() => Consume(ID.Ticket, product?.ticket ?? -1);

    /// <summary>The money row, which never shows: no store is connected.</summary>
    public void OnConsumeBilling()
    {
    }

    public void OnConsumeBillingFinish(bool success)
    {
        Ovarlay.Active = false;
        if (success)
        {
            Succeed();
        }
        else
        {
            DialogSystem.Instance.Show(Failed, "OK", _ => isShowing = false);
        }
    }

    /// <summary>
    /// Does nothing once a payment has been made, so isShowing stays true until the result dialog
    /// clears it.
    /// </summary>
    public void OnCancel()
    {
        if (!answered)
        {
            answered = true;
            Disable();
            Ovarlay.Active = false;
            isShowing = false;
        }
    }

    void ShowSetWarn(ProductInfo.Table.TableParam row)
    {
        var keys = SaveSystem.Instance.SaveData.ProductData;
        var contents = row.containsType.Zip(row.containsId).ToList();
        // Goes by the unlock key of each content, not by owned products, so a piece that came with
        // another product counts as owned here.
        var owned = contents.Where(c => keys.HasItemUnlockKey(c.First, c.Second)).ToList();
        // With nothing owned the note stays hidden, as Purchase left it.
        if (owned.Count == 0)
        {
            return;
        }
        var missing = contents.Except(owned).ToList();
        // Only the first six characters of the colour's text go into the rich-text tag after the
        // number sign.
        string warn = SkinSystem.Instance.GetColor(SkinInfo.Types.Color.Warn_main).ToTag()[..6];
        SetWarnText.Text = string.Format(SetContainsTitle, $"<color=#{warn}>已购买的道具</color>");
        SetWarn.Active = true;
        while (setWarnItems.Count < contents.Count)
        {
            setWarnItems.Add(SetWarnParent.AddChild(Template()));
        }
        // Owned contents come first, then the missing ones, and only the first row of each group
        // carries the heading. With contents A, B and C of which B is owned, the rows are B with
        // the bought heading, A with the not-bought heading, and C without one; rows beyond the
        // third are disabled.
        foreach (var (i, item) in setWarnItems.Index())
        {
            if (i < owned.Count)
            {
                item.Enable(i == 0 ? SetContainsBaught : "", parser.GetContainsNameToTag(owned[i].First, owned[i].Second), true);
            }
            else if (i < contents.Count)
            {
                var c = missing[i - owned.Count];
                item.Enable(i == owned.Count ? SetContainsBuy : "", parser.GetContainsNameToTag(c.First, c.Second), false);
            }
            else
            {
                item.Disable();
            }
        }
    }

    // Shown only for a price that the store knows, and it knows none.
    void ChangeMoneyUI(ProductInfo.Table.TableParam row)
    {
        bool known = row.storeId != "" && IAPSystem.Instance.CheckProduct(row.storeId);
        MoneyRow.Active = known;
        if (known)
        {
            string price = IAPSystem.Instance.GetPriceString(row.storeId);
            MoneyValue.Text = price;
            MoneyTitleText.Text = string.Format(MoneyTitle, price);
            MoneyButton.Interactable = true;
        }
    }

    /// <summary>
    /// A negative price means not sold this way and hides the row, while 0 is a valid price and
    /// shows. The button also needs the balance to allow the deduction, so a price of 30 asks
    /// whether -30 can be added.
    /// </summary>
    static void ChangeUI(ProductInfo.Table.TableParam row, Node line, Label value, Button button, ID id, int price)
    {
        line.Active = price >= 0;
        value.Text = $"{price}";
        button.Interactable = price >= 0 && Items.IsAddItem(id, -price);
    }

    // One answer for each opening: a second press while the panel closes pays nothing.
    void Consume(ID id, int price)
    {
        // The conditions of the button are checked again because PaySuccessBack reaches this
        // method without a press of it.
        if (!isShowing || answered || product is null || price < 0 || !Items.IsAddItem(id, -price))
        {
            return;
        }
        answered = true;
        Items.AddItem(id, -price);
        Succeed();
    }

    /// <summary>
    /// Expects the price to be settled already. The product is recorded and saved before the result
    /// is shown, so the purchase doesn't depend on the dialog being closed.
    /// </summary>
    void Succeed()
    {
        SaveSystem.Instance.SaveData.ProductData.AddProduct(product!.id);
        SaveSystem.Instance.Save();
        DialogSystem.Instance.Show(Bought, "OK", _ =>
        {
            // Cleared before the event is raised, so a handler finds the dialog free for another
            // purchase.
            isShowing = false;
            onPurchase?.Invoke();
            if (CharaLoader.HasModel)
            {
                CharaLoader.Linker.Animator.PlayGesture(Chance.Range(SuccessMotionIdMin, SuccessMotionIdMax + 1));
            }
            LipSync.Play(SuccessVoiceId);
        });
        // Hides the panel without waiting for the user's answer to the result; isShowing still
        // blocks a new purchase until then.
        Disable();
    }
}
