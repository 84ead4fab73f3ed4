/*
 * Checks how dependencies reach components: from project-wide bindings, from installers in a scene
 * and through a spawner that injects what it creates. Small private components have a Construct
 * method whose parameters the container fills, and they keep what they received for the
 * assertions. Project services must be the same instances in both scenes, while an object bound by
 * a scene installer must not show up in the project container.
 */
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game;

public class ProjectScopeTests
{
    sealed class Probe : Component
    {
        public static readonly List<object[]> Seen = [];

        public void Construct(AdsManager ads, SceneLoader loader, SceneTransitionData transition, AssetProvider assets,
            AnalyticFacade analytics, GameAudioService audio) => Seen.Add([ads, loader, transition, assets, analytics, audio]);
    }

    [Fact]
    public void TheAdServiceStartsBeforeTheFirstSceneAndEveryServiceIsOneInstanceAcrossScenes()
    {
        // Seen is static and outlives a test, so leftovers would spoil the count of two and the
        // comparisons by index.
        Probe.Seen.Clear();
        var mediationBeforeFirstScene = false;
        void Scene(Scene _)
        {
            // Read inside the builder, which runs while a scene is being created; once the harness
            // has returned, the order could no longer be told.
            mediationBeforeFirstScene |= OutsideServices.LocalAds != null;
            new SceneObject("Probe").AddComponent<Probe>();
        }
        using var game = new GameHarness(ProjectContext.Template, beforeStart: AnalyticsActivator.Activate, scenes:
            [new SceneDefinition("First", Scene), new SceneDefinition("Second", Scene)]);
        // Written on the instance from the project container and read back through the second
        // scene's probe, where index 2 is the transition data. The 4 comes back only if both are
        // one object.
        game.Runtime.ProjectContainer.Resolve<SceneTransitionData>().CareerLevelIndex = 4;

        Scenes.Load("Second");
        game.Frames(1);

        Assert.True(mediationBeforeFirstScene);
        Assert.True(OutsideServices.ProductAnalytics.IsActivated);
        Assert.Equal(2, Probe.Seen.Count);
        // Compares the two arrays element by element, so each of the six services has to equal its
        // counterpart from the first scene.
        Assert.Equal(Probe.Seen[0], Probe.Seen[1]);
        Assert.Equal(4, ((SceneTransitionData)Probe.Seen[1][2]).CareerLevelIndex);
        Assert.IsType<AndroidAdsManager>(Probe.Seen[0][0]);
        Assert.Single(Scenes.FindComponents<AudioAdDisabler>());
    }

    sealed class Marker;

    sealed class Uses : Component
    {
        public Marker? Marker;
        public string? Text;

        public void Construct(Marker marker, string text) => (Marker, Text) = (marker, text);
    }

    sealed class TextInstaller : DefaultInstaller
    {
        protected override void InstallBindings() => BindAsInstance("set on the scene");
    }

    [Fact]
    public void SceneInstallersBindTheObjectsSetOnTheScene()
    {
        var marker = new Marker();
        Uses? uses = null;
        using var game = new GameHarness(scenes: [new SceneDefinition("First", _ =>
        {
            var root = new SceneObject("Installers");
            // The marker arrives as an instance set on an installer's field, the string through an
            // overridden InstallBindings, and Uses receives both in one Construct call.
            root.AddComponent(new InstancedObjectInstaller<Marker> { _refObject = marker });
            root.AddComponent<TextInstaller>();
            uses = new SceneObject("Uses").AddComponent<Uses>();
        })]);

        Assert.Same(marker, uses!.Marker);
        Assert.Equal("set on the scene", uses.Text);
        Assert.False(game.Runtime.ProjectContainer.HasBinding<Marker>());
    }

    sealed class Spawned : Component
    {
        public SceneTransitionData? Data;

        public void Construct(SceneTransitionData data) => Data = data;
    }

    [Fact]
    public void TheSpawnerPutsAnInjectedCopyBeneathItself()
    {
        var template = new Template("Thing", () =>
        {
            var o = new SceneObject("Thing");
            o.AddComponent<Spawned>();
            return o;
        });
        ObjectSpawner? spawner = null;
        using var game = new GameHarness(ProjectContext.Template, beforeStart: AnalyticsActivator.Activate, scenes: [new SceneDefinition("First", _ =>
            spawner = new SceneObject("Spawner").AddComponent(new ObjectSpawner { _objectPrefab = template }))]);

        // The spawner has done its work by the time the harness returns, so its single child is
        // already here. The suffix marks an instantiated copy, and Data shows that injection
        // reached it.
        var child = Assert.Single(spawner!.Transform.Children);
        Assert.Equal("Thing(Clone)", child.SceneObject.Name);
        Assert.Same(game.Runtime.ProjectContainer.Resolve<SceneTransitionData>(), child.SceneObject.GetComponent<Spawned>()!.Data);
    }
}
