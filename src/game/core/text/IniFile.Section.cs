namespace Reedwater.Game;

public sealed partial class IniFile
{
    /// <summary>A named group of keys.</summary>
    public sealed class IniSection
    {
        readonly IniFile m_pIniFile;
        readonly OrderedDictionary<string, IniKey> m_keys = new(StringComparer.OrdinalIgnoreCase);
        string m_sSection;

        internal IniSection(IniFile file, string name) => (m_pIniFile, m_sSection) = (file, name);

        public string Name => m_sSection;

        public IReadOnlyCollection<IniKey> Keys => m_keys.Values;

        public string GetName() => Name;

        public bool SetName(string name) => Rename(m_pIniFile.m_sections, this, ref m_sSection, name);

        public IniKey? GetKey(string name) => m_keys.GetValueOrDefault(name.Trim());

        /// <summary>The key of that name, made without a value when it is new; null for an empty name.</summary>
        public IniKey? AddKey(string name)
        {
            name = name.Trim();
            return name.Length == 0 ? null : GetKey(name) ?? (m_keys[name] = new IniKey(this, name));
        }

        public bool RemoveKey(string name) => m_keys.Remove(name.Trim());

        public bool RemoveKey(IniKey? key) => key != null && GetKey(key.Name) == key && RemoveKey(key.Name);

        public bool RemoveAllKeys()
        {
            m_keys.Clear();
            return true;
        }

        /// <summary>A name with its raw, untrimmed value.</summary>
        public sealed class IniKey
        {
            readonly IniSection m_section;
            string m_sKey;

            internal IniKey(IniSection section, string name) => (m_section, m_sKey) = (section, name);

            public string Name => m_sKey;

            /// <summary>Empty for the line "name=", null for the bare line "name".</summary>
            public string? Value { get; set; }

            public string GetName() => Name;

            public bool SetName(string name) => Rename(m_section.m_keys, this, ref m_sKey, name);

            public string? GetValue() => Value;

            public void SetValue(string? value) => Value = value;
        }
    }
}
