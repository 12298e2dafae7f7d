/*
 * Checks how Poolable hands out copies of a template and takes them back, at once or after a
 * delay, in a headless host built for each test. Take asks for a copy of the shared "Shot"
 * template, whose pool starts with two, and TryPool returns it. Tests spawn a PoolManager first,
 * except the one about copies made without it.
 */
namespace Kestrova.Game.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly SceneObject m_Template = new SceneObject("Shot").Add(new Poolable { initialPoolCapacity = 2 }).Owner;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void The_pool_grows_by_one_and_hands_out_the_last_returned_first()
    {
        var manager = m_Host.Spawn(new PoolManager());
        SceneObject a = Take(), b = Take(), c = Take();
        // Taking b out of the manager's children makes the later count of 3 prove that a return
        // also puts the copy back under the manager.
        b.SetParent(null);

        Poolable.TryPool(a);
        Poolable.TryPool(b);

        Assert.Equal(3, manager.Owner.Children.Count);
        Assert.Equal((false, false, true), (a.Active, b.Active, c.Active));
        Assert.Equal([b, a], new[] { Take(), Take() });
        Assert.True(a.Active);
    }

    [Fact]
    public void Neither_a_double_return_nor_a_destroyed_element_reaches_a_taker()
    {
        m_Host.Spawn(new PoolManager());
        SceneObject twice = Take(), destroyed = Take();
        Poolable.TryPool(twice);
        Poolable.TryPool(twice);
        Poolable.TryPool(destroyed);
        destroyed.Destroy();

        // The first take uses up the one valid return of twice, so the second take would expose a
        // duplicate entry or the destroyed copy.
        Assert.Same(twice, Take());
        Assert.DoesNotContain(Take(), new[] { twice, destroyed });
    }

    [Fact]
    public void A_delayed_return_belongs_to_one_life_of_the_object()
    {
        m_Host.Spawn(new PoolManager());
        var shot = Take();
        Poolable.TryPool(shot, 1);
        Poolable.TryPool(shot);
        Assert.Same(shot, Take());
        // The return asked for 1 second ahead is still pending here. The shot must go at 2
        // seconds, which shows that the early return cancelled the first request.
        Poolable.TryPool(shot, 2, new Vector3(3));

        Assert.Equal(2, m_Host.RunUntil(() => !shot.Active), 0.05f);
        Assert.Equal(new(3), shot.LocalScale);
    }

    [Fact]
    public void Delayed_returns_come_in_the_order_they_fall_due_and_in_the_order_asked_when_due_together()
    {
        m_Host.Spawn(new PoolManager());
        SceneObject a = Take(), b = Take(), c = Take(), later = Take(), sooner = Take();
        Poolable.TryPool(later, 1.05f);
        foreach (var shot in new[] { b, c, a })
            Poolable.TryPool(shot, 1);
        Poolable.TryPool(sooner, 0.3f);

        // Shots that are hit before their time, as most are: each leaves a return that no longer counts.
        for (var i = 0; i < 3000; i++)
        {
            var early = Take();
            // Delays run from 0.5 to 1.1 seconds, so these stale returns all fall due within the
            // 1.2 second run, mixed with the five that count.
            Poolable.TryPool(early, 0.5f + i % 7 * 0.1f);
            Poolable.TryPool(early);
        }
        m_Host.Run(1.2f);

        // The last one returned is the first one handed out.
        Assert.Equal([later, a, c, b, sooner], new[] { Take(), Take(), Take(), Take(), Take() });
    }

    [Fact]
    public void A_copy_made_without_a_manager_is_destroyed_on_its_return()
    {
        SceneObject early = Take(), delayed = Take();
        Poolable.TryPool(delayed, 0.5f);
        m_Host.Spawn(new PoolManager());
        // A manager exists by now, yet both copies were made before it and belong to no pool, so
        // they are destroyed instead of kept.
        Poolable.TryPool(early);
        m_Host.Run(0.6f);

        Assert.False(early.Exists || delayed.Exists);
    }

    [Fact]
    public void A_prediction_grows_an_existing_pool_and_goes_on()
    {
        var other = new SceneObject("Other").Add<Poolable>().Owner;
        var manager = m_Host.Spawn(new PoolManager { poolables = [m_Template.Get<Poolable>(), null, m_Template.Get<Poolable>()] });
        m_Host.RunFrames();
        var prediction = new Dictionary<SceneObject, int> { [m_Template] = 5, [new("Plain")] = 9, [other] = 1 };
        Poolable.MaxCalcAddDic(prediction, m_Template, 3);
        Poolable.SummedUpAddDic(prediction, other, 2);

        manager.AddPredictPoolByDic(prediction);

        Assert.True(manager.IsPredicEnd());
        // Shot is raised to max(5, 3) = 5 in total, not by 5, and Other gets 1 + 2 = 3. "Plain"
        // has no Poolable and is passed over without stopping the rest.
        Assert.Equal([new("Shot", 5), new("Other", 3)], manager.Owner.Children.CountBy(copy => copy.Name));
    }

    private SceneObject Take() => Poolable.TryGetPoolable(m_Template);
}
