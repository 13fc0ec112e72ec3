/*
 * Reads the shipped tables through the static Table holder, aliased T, after the constructor has
 * bound a host and loaded them all. Many tests compare a row's position with its number, because
 * rows are found by position and a row out of order would answer for the wrong kind. Others follow
 * references between tables, with IsItem and IsEquipItem deciding whether an item number may be
 * used. The tests change nothing, but tables, runtime and error list are statics, so the
 * constructor clears the errors before loading and Dispose resets the rest.
 */
using Breakfield.Foundation;
using Breakfield.State;
using T = Breakfield.State.Table;

namespace Breakfield.Game.Tests.State;

/// <summary>
/// Loads every shipped table and checks that every row the rules address, and every index a row
/// refers to, exists, and that no number leads a rule into a division by zero or an empty draw.
/// </summary>
[Collection("GameStatics")]
public sealed class TableDataCheckTests : IDisposable
{
    // Items that act at once and never start a timer.
    private static readonly ITEM_TYPE[] s_instantItems =
    {
        ITEM_TYPE.BALL_ADD_2, ITEM_TYPE.BALL_ADD_3, ITEM_TYPE.BALL_ADD_5, ITEM_TYPE.LIFE_ADD, ITEM_TYPE.RANDOM, ITEM_TYPE.LASER,
    };

    /// <summary>
    /// Kept for the whole test and disposed last, after the statics have been reset.
    /// </summary>
    private readonly Engine.Hosting.HeadlessHost m_host;

    public TableDataCheckTests()
    {
        // Must come before the load, so that the list holds only what loading these tables
        // reports.
        TableFixture.Errors.Clear();
        m_host = TableFixture.BindHost();
        TableFixture.LoadAll();
    }

    public void Dispose()
    {
        T.Reset();
        GameRuntime.Reset();
        m_host.Dispose();
    }

    private static ItemTable[] Items => T.item!.itemTables;

    /// <summary>
    /// Item numbers start at 1. A range check is enough because the item rows are held to the order
    /// 1, 2, 3 and so on by another test here.
    /// </summary>
    private static bool IsItem(int index) => index >= 1 && index <= Items.Length;

    /// <summary>Item rewards are granted through the owned-item records, so they must be usable items.</summary>
    private static bool IsEquipItem(int index) => T.equipItem!.equipItemTables.Any(e => e.item_index == index);

    [Fact]
    public void EveryTableFileLoadsWithRows()
    {
        foreach (var (field, load) in TableFixture.TableFields())
        {
            // Finds the static field of Table whose type declares this row field, then reads the
            // instance in it. Single throws if no field, or more than one, has that type.
            var slot = typeof(T).GetFields().Single(f => f.FieldType == field.DeclaringType).GetValue(null);
            // The translation is kept as one map per language; the others are arrays of rows.
            var rows = (System.Collections.ICollection)field.GetValue(slot)!;
            Assert.True(rows.Count > 0, $"{load.path} has no rows");
        }
        Assert.Empty(TableFixture.Errors);
    }

    [Fact]
    public void BlockRowsSitAtThePositionsTheLookupUsesAndTheirPicturesCoverTheirHitPoints()
    {
        var blocks = T.ingame!.blockTables;
        // Enum.GetValues returns the members in ascending numeric order, so i runs through the
        // kinds as the rows should be laid out.
        var types = Enum.GetValues<BLOCK_TYPE>().Where(t => t != BLOCK_TYPE.NONE).ToArray();
        Assert.Equal(types.Length, blocks.Length);
        for (int i = 0; i < types.Length; i++)
        {
            int type = (int)types[i];
            // Numbers 28 and 29 are unused, so later kinds move down two more places: 27 is at 26,
            // 30 at 27 and 39 at 36.
            int position = type <= 27 ? type - 1 : type - 3;
            var row = blocks[position];
            Assert.Equal(type, row.index);
            Assert.InRange(row.block_size, 1, 2);
            string[] images = { row.image_01, row.image_02, row.image_03, row.image_04, row.image_05 };
            // Bricks up to the gem brick show picture hp − 1; wanted bricks pictures 0 to 2.
            int shown = type <= 30 ? row.hp : 3;
            // A brick up to kind 30 needs a picture for every hit point and there are five picture
            // columns, so its hit points stop at 5. Wanted bricks use three pictures whatever
            // their hit points, so they have no upper limit.
            Assert.InRange(row.hp, 1, type <= 30 ? 5 : int.MaxValue);
            for (int s = 0; s < shown; s++) Assert.False(string.IsNullOrEmpty(images[s]), $"block {type} picture {s}");
            // Even with both boosts the drop chances stay within one draw of 100.
            int boosted = Half(row.gem1_drop) + Half(row.gem5_drop) + Half(row.gem10_drop) + Half(row.item_drop);
            // The wanted drop is added as it stands, since only the gem and item rates are
            // boosted.
            Assert.True(boosted + row.wanted_drop <= 100, $"block {type} drops {boosted}");
            Assert.True(row.point >= 0);
        }
        Assert.Contains(blocks, b => b.mission_count);
    }

    /// <summary>
    /// Gives the rate times 1.5 as a whole number, with ties going to the even neighbour: 5 gives
    /// 7.5 and so 8, while 3 gives 4.5 and so 4.
    /// </summary>
    private static int Half(int rate) => (int)Math.Round(rate * 1.5, MidpointRounding.ToEven);

    [Fact]
    public void ObjectMonsterAndGateRowsAreAddressableByTheirKind()
    {
        var objects = T.ingame!.objectTables;
        // One member of the enum has no row, hence the minus one; kind k then sits at position k -
        // 1.
        Assert.Equal(Enum.GetValues<OBJECT_TYPE>().Length - 1, objects.Length);
        for (int i = 0; i < objects.Length; i++)
        {
            Assert.Equal(i + 1, objects[i].index);
            Assert.InRange(objects[i].size, 1, 2);
            Assert.False(string.IsNullOrEmpty(objects[i].image));
        }

        var monsters = T.map!.monsterTables;
        Assert.Equal(Enum.GetValues<MONSTER_TYPE>().Length - 1, monsters.Length);
        for (int i = 0; i < monsters.Length; i++)
        {
            Assert.Equal(i + 1, monsters[i].index);
            Assert.True(monsters[i].hp > 0 && monsters[i].moving_speed > 0 && monsters[i].point > 0);
        }

        var gates = T.map.monsterGateTables;
        Assert.Equal(Enum.GetValues<MONSTER_GATE_TYPE>().Length - 1, gates.Length);
        for (int i = 0; i < gates.Length; i++)
        {
            Assert.Equal(i + 1, gates[i].index);
            // The gate's monster must be the number of an existing monster row, and the loop above
            // has shown that those run from 1 without gaps.
            Assert.InRange((int)gates[i].monster, 1, monsters.Length);
            Assert.False(string.IsNullOrEmpty(gates[i].pad) || string.IsNullOrEmpty(gates[i].center) || string.IsNullOrEmpty(gates[i].wheel));
        }
    }

    [Fact]
    public void ItemRowsCoverEveryKindAndTimedItemsLast()
    {
        // Unlike the object and monster kinds, every member of ITEM_TYPE has a row, so nothing is
        // subtracted.
        Assert.Equal(Enum.GetValues<ITEM_TYPE>().Length, Items.Length);
        for (int i = 0; i < Items.Length; i++)
        {
            var row = Items[i];
            Assert.Equal(i + 1, row.index);
            Assert.True(row.drop_speed > 0, $"item {row.index} does not fall");
            Assert.True(row.drop_rate >= 0);
            Assert.False(string.IsNullOrEmpty(row.translate) || string.IsNullOrEmpty(row.image));
            // Only items with a timer need a life time; the instant ones are let off.
            if (!s_instantItems.Contains((ITEM_TYPE)row.index)) Assert.True(row.life_time > 0, $"timed item {row.index} would end at once");
        }
        // The drop draw leaves REVERSE out until late in the campaign; it must never be empty.
        Assert.True(Items.Where(r => r.index != (int)ITEM_TYPE.REVERSE).Sum(r => r.drop_rate) > 0);
    }

    [Fact]
    public void UsableItemsEnhancementsAndFeverLevelsAreConsistent()
    {
        var equip = T.equipItem!.equipItemTables;
        // Rewards name an item by item_index, so two rows with the same one would make it unclear
        // which is meant.
        Assert.Equal(equip.Length, equip.Select(e => e.item_index).Distinct().Count());
        foreach (var e in equip)
        {
            Assert.True(IsItem(e.item_index), $"equip {e.index} names item {e.item_index}");
            Assert.True(e.price > 0 && e.stage >= 1);
        }

        var enchant = T.enchant!.enchantTables;
        for (int i = 0; i < enchant.Length; i++)
        {
            var row = enchant[i];
            Assert.Equal(i + 1, row.index);
            Assert.True(IsItem(row.item_index));
            // An enhancement lengthens an item's time, which means nothing for an item that acts
            // at once.
            Assert.DoesNotContain((ITEM_TYPE)row.item_index, s_instantItems);
            Assert.True(row.max_lv >= 1 && row.default_time > 0 && row.up_timebonus >= 0 && row.max_timebonus >= 0);
            Assert.True(row.default_gem > 0 && row.up_gemrate >= 1f);
            // The price grows by up_gemrate per level and the rate is at least 1, so the top level
            // is the dearest and checking it covers the rest. For example, 100 gems at rate 1.5
            // over 10 levels come to about 5767, far below the int limit.
            Assert.True(MathF.Pow(row.up_gemrate, row.max_lv) * row.default_gem < int.MaxValue);
        }
        Assert.Equal(enchant.Length, enchant.Select(e => e.item_index).Distinct().Count());

        var fever = T.fever!.feverTables;
        for (int i = 0; i < fever.Length; i++)
        {
            var row = fever[i];
            Assert.Equal(i + 1, row.level); // the saved fever level starts at 1 and rises by one
            Assert.True(row.min_firecount >= 1 && row.min_firecount <= row.max_firecount && row.dmg_hp >= 1);
            // The last level is exempt because there is no higher one to pay for.
            if (i < fever.Length - 1) Assert.True(row.up_gemrate > 0, $"fever level {row.level} upgrades for nothing");
        }
    }

    [Fact]
    public void DropShipHasARowForEveryLevelAndSomethingToDrop()
    {
        var ships = T.dropship!.dropshipInfoTables;
        for (int i = 0; i < ships.Length; i++)
        {
            // Stages must rise strictly, so that no two rows stand for the same stretch of levels.
            if (i > 0) Assert.True(ships[i].stage > ships[i - 1].stage);
            // The ship comes at a uniform time in [start + 3, start + time − 3].
            Assert.True(ships[i].time > 6f);
            Assert.True(ships[i].minItemCount >= 1 && ships[i].minItemCount <= ships[i].maxItemCount);
        }
        // The last row must reach the end of the campaign, or the final levels would have no row:
        // with 300 levels its stage must be 300 or more.
        Assert.True(ships[^1].stage >= T.level!.levelTables[^1].level);
        // A dropped item need only exist, so this asks IsItem and not the stricter IsEquipItem
        // used for rewards.
        Assert.All(T.dropship.dropshipDropItemTables, d => Assert.True(IsItem(d.item_index)));
    }

    [Fact]
    public void DailyRewardsWheelAndBoxesPayWhatExists()
    {
        var bonus = T.dailyBonus!.dailyBonus;
        Assert.True(bonus.Length >= 7);
        for (int i = 0; i < bonus.Length; i++)
        {
            Assert.Equal(i + 1, bonus[i].index);
            Assert.Contains(bonus[i].rewardType, new[] { REWARD_TYPE.GEM, REWARD_TYPE.ITEM });
            // The reward column has two meanings: the number of a usable item when the type is
            // ITEM, an amount of gems otherwise.
            if (bonus[i].rewardType == REWARD_TYPE.ITEM) Assert.True(IsEquipItem(bonus[i].reward));
            else Assert.True(bonus[i].reward > 0);
        }

        var free = T.dailyFree!.dailyFreeRewardTables;
        Assert.NotEmpty(free);
        foreach (var step in free)
        {
            // Every step carries two rewards, and both go through the same check.
            CheckReward(step.reward_type_1, step.reward_item_1, step.reward_count_1);
            CheckReward(step.reward_type_2, step.reward_item_2, step.reward_count_2);
        }

        var boxes = T.randomBox!.m_arrayRandomBox;
        foreach (var group in boxes.GroupBy(b => b.boxIndex))
        {
            Assert.True(Enum.IsDefined((RANDOM_BOX_TYPE)group.Key) && group.Key != 0);
            // The chances of one box must add up to exactly 100, such as 60 + 30 + 10, so that a
            // draw out of 100 lands on one row.
            Assert.Equal(100, group.Sum(b => b.probability));
            // A box may not hold another box, so opening one ends in gems or items and cannot lead
            // to a further draw.
            Assert.All(group, b => Assert.True(b.probability > 0 && b.count > 0 && b.type != REWARD_TYPE.BOX));
            Assert.All(group.Where(b => b.type == REWARD_TYPE.ITEM), b => Assert.True(IsEquipItem(b.rewardIndex)));
        }
        // The daily-free box needs rows only when some step gives a box away.
        if (free.Any(s => s.reward_type_1 == REWARD_TYPE.BOX || s.reward_type_2 == REWARD_TYPE.BOX))
            Assert.Contains(boxes, b => b.boxIndex == (int)RANDOM_BOX_TYPE.DAILY_FREE);

        var wheel = T.luckyWheel!.luckyWheels;
        Assert.Equal(10, wheel.Length); // ten sectors of 36 degrees
        // Sorting first lets the rows come in any order, as long as each sector from 0 to 9 is
        // taken exactly once.
        Assert.Equal(Enumerable.Range(0, 10), wheel.Select(w => w.position).OrderBy(p => p));
        for (int i = 0; i < wheel.Length; i++)
        {
            Assert.Equal(i + 1, wheel[i].index);
            Assert.True(wheel[i].probability > 0 && wheel[i].reward > 0);
            Assert.Contains(wheel[i].type, new[] { REWARD_TYPE.GEM, REWARD_TYPE.ITEM });
            if (wheel[i].type == REWARD_TYPE.ITEM) Assert.True(IsEquipItem(wheel[i].item_index));
        }
        // As with the boxes, the ten chances must share out 100 exactly.
        Assert.Equal(100, wheel.Sum(w => w.probability));
    }

    /// <summary>
    /// Checks one half of a daily-free step. An item must be usable and come at least once, while
    /// gems may be 0, which leaves room for a step with no second reward. Other kinds pass here;
    /// the caller looks after BOX by requiring rows for its box.
    /// </summary>
    private static void CheckReward(REWARD_TYPE type, int item, int count)
    {
        switch (type)
        {
            case REWARD_TYPE.ITEM:
                Assert.True(IsEquipItem(item) && count > 0, $"daily-free item {item} x{count}");
                break;
            case REWARD_TYPE.GEM:
                Assert.True(count >= 0);
                break;
        }
    }

    [Fact]
    public void QuestRowsUseTheirBooksKinds()
    {
        var daily = T.questDaily!.questDaily;
        Assert.True(daily.Length >= 3); // three are drawn every day
        Assert.All(daily, q => Assert.True(Enum.IsDefined((QUEST_DAILY_TYPE)q.index) && q.complete > 0 && q.reward > 0 && q.translate.Length > 0));
        // With distinct numbers, one quest cannot fill two of the day's three places.
        Assert.Equal(daily.Length, daily.Select(q => q.index).Distinct().Count());
        Assert.Contains(daily, q => q.index == (int)QUEST_DAILY_TYPE.VISIT_MOREGAME);
        Assert.Contains(daily, q => q.index == (int)QUEST_DAILY_TYPE.VISIT_SHOP);

        var achievement = T.questAchievement!.questAchievement;
        // Compares both sequences in order, so the achievements must list every member of the enum
        // once, in ascending order.
        Assert.Equal(Enum.GetValues<QUEST_ACHIEVEMENT_TYPE>().Select(v => (int)v), achievement.Select(q => q.index));
        Assert.All(achievement, q => Assert.True(q.complete > 0 && q.reward > 0 && q.translate.Length > 0));

        var wanted = T.questWanted!.questWanted;
        // One member of the enum has no row, so number n sits at position n - 1.
        Assert.Equal(Enum.GetValues<QUEST_WANTED_TYPE>().Length - 1, wanted.Length);
        for (int i = 0; i < wanted.Length; i++)
        {
            Assert.Equal(i + 1, wanted[i].index);
            // A catch counts 1 whatever is reported, so a goal above 1 could never be reached.
            Assert.Equal(1, wanted[i].count);
            Assert.True(wanted[i].reward > 0 && wanted[i].area > 0);
            Assert.InRange(wanted[i].target, 1, 9); // the avatar picture
        }
    }

    [Fact]
    public void HelpShopAchievementAndLevelRowsAreComplete()
    {
        var help = T.help!.helpTables;
        Assert.Equal(Enum.GetValues<HelpType>().Length, help.Length);
        for (int i = 0; i < help.Length; i++)
        {
            Assert.Equal(i + 1, help[i].index);
            Assert.False(string.IsNullOrEmpty(help[i].icon) || string.IsNullOrEmpty(help[i].name_key));
            // The icon folder follows the description key.
            string expected = ((HelpType)help[i].index).ToString().StartsWith("Item_") ? "_Item_" : ((HelpType)help[i].index).ToString().StartsWith("Object_") ? "_Object_" : "";
            // A help entry named Item_ or Object_ needs the matching part in its guide key; any
            // other entry must not carry "_Item_", or it would take its icon from the wrong
            // folder.
            if (expected.Length > 0) Assert.Contains(expected, help[i].game_guide_key);
            else Assert.DoesNotContain("_Item_", help[i].game_guide_key);
        }

        var inapp = T.inapp!.inappTables;
        Assert.Equal(Enumerable.Range(1, 13), inapp.Select(p => p.index));
        // Empty ids are dropped and repeats merged before counting, so reaching 13 means that all
        // thirteen products have an id of their own.
        Assert.Equal(13, inapp.Select(p => p.id).Where(id => !string.IsNullOrEmpty(id)).Distinct().Count());
        foreach (var p in inapp)
        {
            Assert.False(string.IsNullOrEmpty(p.name));
            Assert.True(p.gem >= 0 && p.bonus >= 0);
            // A product has up to three item slots. Item 0 marks an unused slot, and a used one
            // must hold a usable item with a positive count.
            foreach (var (item, count) in new[] { (p.item1, p.item1Count), (p.item2, p.item2Count), (p.item3, p.item3Count) })
            {
                if (item != 0) Assert.True(IsEquipItem(item) && count > 0, $"product {p.index} item {item}");
            }
        }
        // Ad removal and the starter package are bought once.
        Assert.All(inapp.Where(p => p.index is 4 or 5 or 10), p => Assert.Equal(INAPP_TYPE.NONCONSUMABLE, p.type));

        var levels = T.level!.levelTables;
        for (int i = 0; i < levels.Length; i++)
        {
            var row = levels[i];
            // Level n must sit at position n - 1, with no gaps in the campaign.
            Assert.Equal(i + 1, row.level);
            // The first mission is compulsory. The second may be NONE, so the next line asks only
            // that its value is defined.
            Assert.True(Enum.IsDefined(row.mission1) && row.mission1 != LEVEL_MISSION.NONE);
            Assert.True(Enum.IsDefined(row.mission2) && Enum.IsDefined(row.wanted));
            Assert.True(row.level_point >= 0 && row.pollut_count >= 0);
        }

        var achievements = T.achievement!.achievements;
        Assert.All(achievements, a => Assert.True(a.level >= 1 && a.ios_id.Length > 0 && a.aos_id.Length > 0));
        // Two rows with the same aos_id would report different achievements as one.
        Assert.Equal(achievements.Length, achievements.Select(a => a.aos_id).Distinct().Count());
    }
}
