#!/usr/bin/env python3
"""Checks what each package built by tools/package holds, as each system reads it:
the Windows program's icon and version resources, the macOS bundle's Info.plist and icon, and the Linux
archive's desktop entry, icon and its install into an application menu (run for real into a scratch folder).

    python3 .ci/check_packages.py DIST [RID...]     (default: every package found in DIST)

Prints one line per package and what it holds; exits 1 when any is wrong.
"""
import os
import plistlib
import shutil
import struct
import subprocess
import sys
import tarfile
import tempfile
import xml.etree.ElementTree as ElementTree
import zipfile

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
PNG = b"\x89PNG\r\n\x1a\n"
RT_ICON, RT_GROUP_ICON, RT_VERSION = 3, 14, 16


def version():
    props = ElementTree.parse(os.path.join(ROOT, "Directory.Build.props"))
    return props.find(".//Version").text.strip()


def png_size(data):
    if not data.startswith(PNG):
        return None
    return struct.unpack(">II", data[16:24])


class Faults(list):
    def check(self, ok, what):
        if not ok:
            self.append(what)
        return ok


# ---- Windows: the program's resources, read from its PE file ----

def pe_resources(exe):
    """{type: {name: data}} of the resource tree (the first language of each)."""
    (lfanew,) = struct.unpack_from("<I", exe, 0x3C)
    if exe[lfanew:lfanew + 4] != b"PE\0\0":
        raise ValueError("not a PE file")
    coff = lfanew + 4
    sections, optional_size = struct.unpack_from("<H", exe, coff + 2)[0], struct.unpack_from("<H", exe, coff + 16)[0]
    optional = coff + 20
    magic = struct.unpack_from("<H", exe, optional)[0]
    directories = optional + (112 if magic == 0x20B else 96)
    resource_rva, _ = struct.unpack_from("<II", exe, directories + 2 * 8)
    table = optional + optional_size
    spans = []
    for i in range(sections):
        _, virtual_size, virtual_address, raw_size, raw_pointer = struct.unpack_from("<8sIIII", exe, table + 40 * i)
        spans.append((virtual_address, max(virtual_size, raw_size), raw_pointer))

    def offset(rva):
        for address, size, pointer in spans:
            if address <= rva < address + size:
                return rva - address + pointer
        raise ValueError("address outside every section")

    base = offset(resource_rva)

    def entries(at):
        named, ids = struct.unpack_from("<HH", exe, base + at + 12)
        for i in range(named + ids):
            name, target = struct.unpack_from("<II", exe, base + at + 16 + 8 * i)
            yield name & 0x7FFFFFFF, bool(target & 0x80000000), target & 0x7FFFFFFF

    tree = {}
    for kind, _, names_at in entries(0):
        for name, _, languages_at in entries(names_at):
            for _, _, data_at in entries(languages_at):
                rva, size = struct.unpack_from("<II", exe, base + data_at)
                tree.setdefault(kind, {})[name] = exe[offset(rva):offset(rva) + size]
                break
    return tree


def version_strings(blob):
    # Each entry is its lengths and type (the last of them 1, for text), its key, then its value.
    words = [w.rsplit("\x01", 1)[-1] for w in blob.decode("utf-16-le", errors="ignore").split("\0") if w.strip()]
    return {words[i]: words[i + 1] for i in range(len(words) - 1) if words[i] in ("ProductName", "ProductVersion", "FileDescription", "FileVersion", "CompanyName")}


def check_windows(dist, rid, expected):
    faults = Faults()
    archive = os.path.join(dist, "pulpfire-%s.zip" % rid)
    with zipfile.ZipFile(archive) as z:
        names = set(z.namelist())
        folder = "pulpfire-%s/" % rid
        for needed in ("Pulpfire.exe", "settings.json", "README.md"):
            faults.check(folder + needed in names, "the zip lacks " + folder + needed)
        if faults:
            return faults, ""
        exe = z.read(folder + "Pulpfire.exe")
    resources = pe_resources(exe)
    icons = resources.get(RT_ICON, {})
    groups = resources.get(RT_GROUP_ICON, {})
    faults.check(groups, "Pulpfire.exe has no icon group")
    sizes = []
    for group in groups.values():
        count = struct.unpack_from("<H", group, 4)[0]
        for i in range(count):
            width, _, _, _, _, _, _, icon_id = struct.unpack_from("<BBBBHHIH", group, 6 + 14 * i)
            sizes.append(width or 256)
            faults.check(icon_id in icons, "the icon group names a missing icon %d" % icon_id)
    faults.check(256 in sizes and 16 in sizes, "the icon lacks 16 or 256 pixels: %s" % sizes)
    faults.check(all(png_size(data) or data[:4] == b"\x28\0\0\0" for data in icons.values()), "an icon picture is neither PNG nor a bitmap")
    info = version_strings(next(iter(resources.get(RT_VERSION, {}).values()), b""))
    faults.check(info.get("ProductVersion") == expected, "its ProductVersion is %r, not %r" % (info.get("ProductVersion"), expected))
    faults.check(info.get("ProductName") == "Pulpfire", "its ProductName is %r" % info.get("ProductName"))
    faults.check(info.get("FileDescription") == "Pulpfire", "its FileDescription is %r" % info.get("FileDescription"))
    return faults, "Pulpfire.exe with icon %s px and version %s (%s)" % (sorted(set(sizes)), info.get("ProductVersion"), ", ".join(sorted(n[len(folder):] for n in names if n != folder)))


# ---- macOS: the application bundle ----

def check_mac(dist, rid, expected):
    faults = Faults()
    with tarfile.open(os.path.join(dist, "pulpfire-%s.tar.gz" % rid)) as tar:
        members = {m.name: m for m in tar.getmembers()}
        contents = "pulpfire-%s/Pulpfire.app/Contents/" % rid
        if not faults.check(contents + "Info.plist" in members, "the archive has no " + contents + "Info.plist"):
            return faults, ""
        plist = plistlib.loads(tar.extractfile(contents + "Info.plist").read())
        executable = contents + "MacOS/" + plist.get("CFBundleExecutable", "")
        faults.check(executable in members and members[executable].mode & 0o111, "the bundle's program %s is missing or not executable" % executable)
        faults.check(contents + "MacOS/settings.json" in members, "the bundle has no settings.json beside its program")
        icon = contents + "Resources/" + plist.get("CFBundleIconFile", "") + ("" if plist.get("CFBundleIconFile", "").endswith(".icns") else ".icns")
        faults.check(icon in members and tar.extractfile(icon).read(4) == b"icns", "the bundle's icon %s is missing or not an icns" % icon)
        faults.check("pulpfire-%s/README.md" % rid in members, "the archive has no README.md")
    for key, want in (("CFBundlePackageType", "APPL"), ("CFBundleName", "Pulpfire"), ("CFBundleShortVersionString", expected), ("CFBundleVersion", expected)):
        faults.check(plist.get(key) == want, "Info.plist %s is %r, not %r" % (key, plist.get(key), want))
    faults.check(str(plist.get("CFBundleIdentifier", "")).count(".") >= 2, "Info.plist has no reverse-domain CFBundleIdentifier")
    return faults, "Pulpfire.app: Info.plist (%s %s, %s), MacOS/%s, Resources/%s" % (
        plist.get("CFBundleIdentifier"), plist.get("CFBundleShortVersionString"), plist.get("LSApplicationCategoryType"), plist.get("CFBundleExecutable"), os.path.basename(icon))


# ---- Linux: the desktop entry, the icon and the install into the menu ----

def desktop_entry(text):
    fields, group = {}, None
    for line in text.splitlines():
        if line.startswith("["):
            group = line.strip()
        elif "=" in line and group == "[Desktop Entry]":
            key, value = line.split("=", 1)
            fields[key.strip()] = value.strip()
    return fields


def check_linux(dist, rid, expected):
    faults = Faults()
    scratch = tempfile.mkdtemp(prefix="pulpfire-package-")
    try:
        with tarfile.open(os.path.join(dist, "pulpfire-%s.tar.gz" % rid)) as tar:
            # The safe extraction filter, where this Python has it.
            tar.extractall(scratch, **({"filter": "tar"} if hasattr(tarfile, "tar_filter") else {}))
        folder = os.path.join(scratch, "pulpfire-" + rid)
        for needed in ("Pulpfire", "settings.json", "README.md", "pulpfire.png", "pulpfire.desktop", "install.sh"):
            faults.check(os.path.isfile(os.path.join(folder, needed)), "the archive lacks " + needed)
        if faults:
            return faults, ""
        faults.check(os.access(os.path.join(folder, "install.sh"), os.X_OK), "install.sh is not executable")
        with open(os.path.join(folder, "pulpfire.png"), "rb") as f:
            faults.check(png_size(f.read(24)) == (256, 256), "pulpfire.png is not a 256 pixel PNG")
        with open(os.path.join(folder, "pulpfire.desktop")) as f:
            entry = desktop_entry(f.read())
        for key, want in (("Type", "Application"), ("Name", "Pulpfire"), ("Icon", "pulpfire"), ("Terminal", "false")):
            faults.check(entry.get(key) == want, "the desktop entry's %s is %r, not %r" % (key, entry.get(key), want))
        faults.check("Game" in entry.get("Categories", "").split(";"), "the desktop entry is not in the Game category")
        faults.check(entry.get("X-Pulpfire-Version") == expected, "the desktop entry names version %r" % entry.get("X-Pulpfire-Version"))
        validator = shutil.which("desktop-file-validate")
        if validator:
            run = subprocess.run([validator, os.path.join(folder, "pulpfire.desktop")], capture_output=True, text=True)
            faults.check(run.returncode == 0, "desktop-file-validate: " + (run.stdout + run.stderr).strip())
        # The one-line install, into a scratch home, started from elsewhere.
        data = os.path.join(scratch, "home", ".local", "share")
        environment = dict(os.environ, HOME=os.path.join(scratch, "home"), XDG_DATA_HOME=data)
        run = subprocess.run([os.path.join(folder, "install.sh")], cwd=scratch, env=environment, capture_output=True, text=True)
        faults.check(run.returncode == 0, "install.sh failed: " + (run.stdout + run.stderr).strip())
        installed = os.path.join(data, "applications", "pulpfire.desktop")
        if faults.check(os.path.isfile(installed), "install.sh put no entry in " + os.path.dirname(installed)):
            with open(installed) as f:
                menu = desktop_entry(f.read())
            faults.check(menu.get("Exec") == '"%s"' % os.path.join(folder, "Pulpfire"), "the installed entry starts %r" % menu.get("Exec"))
            faults.check(os.path.isfile(os.path.join(data, "icons", "hicolor", "256x256", "apps", "pulpfire.png")), "install.sh put no icon in the icon theme")
            if validator:
                run = subprocess.run([validator, installed], capture_output=True, text=True)
                faults.check(run.returncode == 0, "desktop-file-validate (installed): " + (run.stdout + run.stderr).strip())
        names = sorted(os.listdir(folder))
        return faults, "%s; desktop entry %s (%s), install.sh into the menu ok" % (", ".join(names), entry.get("Name"), entry.get("Categories"))
    finally:
        shutil.rmtree(scratch, ignore_errors=True)


CHECKS = {"win": check_windows, "osx": check_mac, "linux": check_linux}


def main():
    dist = sys.argv[1]
    rids = sys.argv[2:] or sorted(
        name[len("pulpfire-"):].rsplit(".", 2 if name.endswith(".tar.gz") else 1)[0]
        for name in os.listdir(dist) if name.startswith("pulpfire-") and name.endswith((".zip", ".tar.gz")))
    expected = version()
    failed = False
    for rid in rids:
        try:
            faults, holds = CHECKS[rid.split("-")[0]](dist, rid, expected)
        except (OSError, ValueError, KeyError, struct.error, tarfile.TarError, zipfile.BadZipFile, plistlib.InvalidFileException) as e:
            faults, holds = ["could not be read: %s: %s" % (type(e).__name__, e)], ""
        if faults:
            failed = True
            print("package %s: WRONG" % rid)
            for fault in faults:
                print("  " + fault)
        else:
            print("package %s: ok: %s" % (rid, holds))
    return 1 if failed or not rids else 0


if __name__ == "__main__":
    sys.exit(main())
