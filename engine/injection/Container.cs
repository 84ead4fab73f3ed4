using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Skyramp.Engine;

public sealed class InjectionException(string message) : Exception(message);

/// <summary>
/// A dependency-injection scope. Lookups walk from this scope to its parents; bindings may be added at any time,
/// also after the scope has been used (modes bind their level's rewards late). Plain services get their
/// dependencies through their constructor; scene objects through an instance method named Construct
/// (also spelled Contruct and Constrct).
/// </summary>
public sealed class Container
{
    static readonly string[] InjectNames = ["Construct", "Contruct", "Constrct"];
    static readonly ConcurrentDictionary<Type, (MethodInfo Method, ParameterInfo[] Parameters)[]> InjectMethods = new();

    readonly Dictionary<Type, Binding> _bindings = [];
    readonly List<Binding> _eager = [];
    readonly HashSet<object> _injected = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Type> _resolving = [];

    public Container(Container? parent = null) => Parent = parent;

    public Container? Parent { get; }

    public Binding Bind<TContract>() => Bind(typeof(TContract));

    public Binding Bind(params Type[] contracts)
    {
        var binding = new Binding(this, contracts);
        foreach (var contract in contracts)
            _bindings[contract] = binding;
        return binding;
    }

    /// <summary>Binds <typeparamref name="T"/> to one given object, which the container injects when first asked for.</summary>
    public Binding BindInstance<T>(T instance) where T : class => Bind<T>().FromInstance(instance);

    /// <summary>Binds a concrete type under itself and every interface it implements.</summary>
    public Binding BindInterfacesAndSelfTo<T>()
    {
        var contracts = new List<Type> { typeof(T) };
        contracts.AddRange(typeof(T).GetInterfaces());
        return Bind([.. contracts]).To(typeof(T));
    }

    public bool HasBinding<T>() => HasBinding(typeof(T));

    public bool HasBinding(Type type) => _bindings.ContainsKey(type) || (Parent?.HasBinding(type) ?? false);

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public object Resolve(Type type) =>
        TryResolve(type, out var value) ? value! : throw new InjectionException($"No binding for {type.Name} in this scope");

    public T? TryResolve<T>() where T : class => TryResolve(typeof(T), out var v) ? (T?)v : null;

    public bool TryResolve(Type type, out object? value)
    {
        if (type == typeof(Container))
        {
            value = this;
            return true;
        }
        for (var scope = this; scope != null; scope = scope.Parent)
        {
            if (scope._bindings.TryGetValue(type, out var binding))
            {
                value = binding.Get();
                return true;
            }
        }
        value = null;
        return false;
    }

    /// <summary>Makes the instances that asked to be made at once; called after a scope's installers ran.</summary>
    public void CreateEagerInstances()
    {
        foreach (var binding in _eager.ToArray())
            binding.Get();
    }

    /// <summary>Calls the object's injection methods with resolved arguments, once per object in this scope.</summary>
    public void Inject(object target)
    {
        if (target is Component component)
        {
            if (component.InjectedBy == this)
                return;
            component.InjectedBy = this;
        }
        else if (!_injected.Add(target))
            return;
        foreach (var (method, parameters) in InjectMethods.GetOrAdd(target.GetType(), FindInjectMethods))
        {
            var args = new object?[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
                args[i] = ResolveParameter(parameters[i], target.GetType());
            try
            {
                method.Invoke(target, args);
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            }
        }
    }

    /// <summary>Injects every component of the tree, inactive ones too, in tree order.</summary>
    public void InjectTree(SceneObject root)
    {
        using (var components = new Snapshot<Component>(root.Components))
        {
            foreach (var c in components.Items)
                Inject(c);
        }
        using var children = new Snapshot<Transform>(root.Transform.Children);
        foreach (var child in children.Items)
            InjectTree(child.SceneObject);
    }

    /// <summary>Makes a plain object through its widest constructor; <paramref name="extra"/> fill parameters by type first.</summary>
    public T Instantiate<T>(params object[] extra) => (T)Instantiate(typeof(T), extra);

    public object Instantiate(Type type, params object[] extra)
    {
        var ctor = type.GetConstructors().OrderByDescending(c => c.GetParameters().Length).FirstOrDefault()
            ?? throw new InjectionException($"{type.Name} has no public constructor");
        var parameters = ctor.GetParameters();
        var args = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var match = extra.FirstOrDefault(e => parameters[i].ParameterType.IsInstanceOfType(e));
            args[i] = match ?? ResolveParameter(parameters[i], type);
        }
        object instance;
        try
        {
            instance = ctor.Invoke(args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
        Inject(instance);
        return instance;
    }

    /// <summary>
    /// Builds a template into the active scene and injects it through this scope before its creation callbacks,
    /// which run before the call returns.
    /// </summary>
    public SceneObject InstantiateTemplate(Template template, Vector3? position = null, Quaternion? rotation = null,
        Transform? parent = null) =>
        GameRuntime.Current?.Instantiate(template, position, rotation, parent, this)
        ?? throw new InvalidOperationException("No game is running");

    public T InstantiateTemplate<T>(Template template, Vector3? position = null, Quaternion? rotation = null,
        Transform? parent = null) where T : class =>
        InstantiateTemplate(template, position, rotation, parent).GetComponent<T>()
        ?? throw new InjectionException($"Template '{template.Name}' has no {typeof(T).Name} on its root");

    object? ResolveParameter(ParameterInfo parameter, Type owner)
    {
        if (TryResolve(parameter.ParameterType, out var value))
            return value;
        if (parameter.HasDefaultValue)
            return parameter.DefaultValue;
        if (Nullable(parameter))
            return null;
        throw new InjectionException($"{owner.Name} needs {parameter.ParameterType.Name}, which this scope does not bind");
    }

    static bool Nullable(ParameterInfo parameter) =>
        new NullabilityInfoContext().Create(parameter).WriteState == NullabilityState.Nullable;

    static (MethodInfo, ParameterInfo[])[] FindInjectMethods(Type type)
    {
        // Base classes first, so that a base's injection runs before the derived one's.
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            chain.Insert(0, t);
        var methods = new List<MethodInfo>();
        foreach (var t in chain)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (Array.IndexOf(InjectNames, m.Name) >= 0 && !m.IsAbstract && m.GetBaseDefinition() == m)
                    methods.Add(MostDerived(type, m));
            }
        }
        return [.. methods.Select(m => (m, m.GetParameters()))];
    }

    static MethodInfo MostDerived(Type type, MethodInfo baseMethod)
    {
        if (!baseMethod.IsVirtual)
            return baseMethod;
        var types = baseMethod.GetParameters().Select(p => p.ParameterType).ToArray();
        return type.GetMethod(baseMethod.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, types) ?? baseMethod;
    }

    /// <summary>How one contract is served.</summary>
    public sealed class Binding
    {
        readonly Container _owner;
        readonly Type[] _contracts;
        Type _concrete;
        object? _instance;
        bool _hasInstance;
        bool _single = true;
        Func<Container, object>? _factory;
        object[] _arguments = [];

        internal Binding(Container owner, Type[] contracts)
        {
            _owner = owner;
            _contracts = contracts;
            _concrete = contracts[0];
        }

        public Binding To<TConcrete>() => To(typeof(TConcrete));

        public Binding To(Type concrete)
        {
            _concrete = concrete;
            return this;
        }

        public Binding FromInstance(object? instance)
        {
            _instance = instance;
            _hasInstance = true;
            return this;
        }

        public Binding FromMethod(Func<Container, object> factory)
        {
            _factory = factory;
            return this;
        }

        /// <summary>One instance, made when first asked for.</summary>
        public Binding AsSingle()
        {
            _single = true;
            return this;
        }

        /// <summary>One instance for this binding, made when first asked for.</summary>
        public Binding AsCached() => AsSingle();

        /// <summary>A new instance each time it is asked for.</summary>
        public Binding AsTransient()
        {
            _single = false;
            return this;
        }

        /// <summary>Make the instance while the scope is built.</summary>
        public Binding NonLazy()
        {
            _owner._eager.Add(this);
            return this;
        }

        public Binding WithArguments(params object[] arguments)
        {
            _arguments = arguments;
            return this;
        }

        internal object? Get()
        {
            if (_hasInstance)
            {
                if (_instance != null && _instance is not Component)
                    _owner.Inject(_instance);
                return _instance;
            }
            if (!_owner._resolving.Add(_concrete))
                throw new InjectionException($"{_concrete.Name} depends on itself through [{string.Join(", ", _contracts.Select(c => c.Name))}]");
            try
            {
                var made = _factory != null ? _factory(_owner) : _owner.Instantiate(_concrete, _arguments);
                if (_single)
                {
                    _instance = made;
                    _hasInstance = true;
                }
                return made;
            }
            finally
            {
                _owner._resolving.Remove(_concrete);
            }
        }
    }
}
