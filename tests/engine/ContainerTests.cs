/*
 * Checks the dependency container: bindings with their lifetimes, lookup through a parent
 * container, and the reporting of failures. Bind describes how a type is made and Resolve builds
 * it, filling constructor parameters from the same scope or its parents.
 */
using Skyramp.Engine;

namespace Skyramp.Tests.Engine;

public class ContainerTests
{
    interface IClock;
    sealed class Clock : IClock;
    sealed class Uses(IClock clock)
    {
        public IClock Clock { get; } = clock;
    }
    sealed class Counted
    {
        public static int Made;
        public Counted() => Made++;
    }

    [Fact]
    public void ResolvesThroughParentsWithSharedAndEagerLifetimes()
    {
        var project = new Container();
        project.Bind<IClock>().To<Clock>().AsSingle();
        // The counter is static and outlives a test, so it is reset first; the eager instance
        // alone must bring it to 1.
        Counted.Made = 0;
        project.Bind<Counted>().AsSingle().NonLazy();
        project.CreateEagerInstances();
        var scene = new Container(project);
        scene.Bind<Uses>().AsSingle();

        var uses = scene.Resolve<Uses>();

        Assert.Same(project.Resolve<IClock>(), uses.Clock);
        Assert.Same(uses, scene.Resolve<Uses>());
        Assert.Equal(1, Counted.Made);
        // Lookup goes from child to parent, not back down.
        Assert.Throws<InjectionException>(() => project.Resolve<Uses>());
    }

    [Fact]
    public void BindingsAddedAfterUseAreFoundAndReplaceEarlierOnes()
    {
        var scope = new Container();
        // This miss must not be remembered, or the binding added next would stay hidden.
        Assert.Null(scope.TryResolve<string>());
        scope.BindInstance("first");
        scope.BindInstance("late");
        Assert.Equal("late", scope.Resolve<string>());
    }

    sealed class Loop(Loop other)
    {
        public Loop Other { get; } = other;
    }

    [Fact]
    public void ACycleIsReportedInsteadOfOverflowingTheStack()
    {
        var scope = new Container();
        scope.Bind<Loop>().AsSingle();
        // A real stack overflow cannot be caught in .NET and would end the test process.
        Assert.Throws<InjectionException>(() => scope.Resolve<Loop>());
    }
}
