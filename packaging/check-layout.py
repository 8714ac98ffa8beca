#!/usr/bin/env python3
"""Checks the downloads publish.sh made: check-layout.py OUT VERSION RID...

Windows and macOS builds cannot be run here, so their files are checked for what each system
needs to start them: the right kind of executable for the right processor, a windowed .exe,
the native library bundled inside, the .app's Info.plist and icon. The Linux packages are
checked for their files and modes; CI runs them too.
"""
import configparser, io, plistlib, struct, subprocess, sys, tarfile, zipfile
import xml.etree.ElementTree as ET

out, version, rids = sys.argv[1], sys.argv[2], sys.argv[3:]
problems = []
APP_ID = "org.lanehold.Lanehold"
ICON_SIZES = [16, 24, 32, 48, 64, 128, 256, 512]


def need(ok, what):
    if not ok:
        problems.append(what)
    return ok


def check_desktop_entry(text, where, exec_line=None):
    entry = configparser.ConfigParser(interpolation=None)
    entry.optionxform = str
    entry.read_string(text)
    d = entry["Desktop Entry"] if need(entry.has_section("Desktop Entry"), f"{where}: no [Desktop Entry]") else {}
    for key, value in [("Type", "Application"), ("Name", "Lanehold"), ("Icon", "lanehold"), ("Terminal", "false")]:
        need(d.get(key) == value, f"{where}: {key} is {d.get(key)!r}, not {value!r}")
    need("Game;" in d.get("Categories", ""), f"{where}: not in the Game category")
    if exec_line:
        need(d.get("Exec") == exec_line, f"{where}: Exec is {d.get('Exec')!r}, not {exec_line!r}")


def check_metainfo(text, where):
    root = ET.fromstring(text)
    need(root.findtext("id") == APP_ID, f"{where}: id is {root.findtext('id')!r}")
    need(root.findtext("launchable") == APP_ID + ".desktop", f"{where}: launchable names no desktop entry")
    release = root.find("releases/release")
    need(release is not None and release.get("version") == version, f"{where}: the release is not {version}")


def check_elf(data, where):
    need(data[:4] == b"\x7fELF" and data[4] == 2, f"{where}: not a 64-bit ELF file")
    need(struct.unpack_from("<H", data, 18)[0] == 0x3E, f"{where}: not built for x86-64")
    need(b"libraylib.so" in data, f"{where}: raylib's native library is not inside")


def check_linux():
    with open(f"{out}/linux-x64/lanehold", "rb") as f:
        check_elf(f.read(), "out/linux-x64/lanehold")
    top = f"lanehold-{version}-linux-x64"
    tgz = f"{out}/{top}.tar.gz"
    with tarfile.open(tgz) as tar:
        members = {m.name: m for m in tar.getmembers()}
        wanted = {f"{top}/{n}": mode for n, mode in [("lanehold", 0o755), ("install.sh", 0o755), ("lanehold.png", 0o644),
                                                     (APP_ID + ".desktop", 0o644), (APP_ID + ".metainfo.xml", 0o644)]}
        wanted.update({f"{top}/icons/lanehold-{s}.png": 0o644 for s in ICON_SIZES})
        for name, mode in wanted.items():
            if need(name in members, f"{tgz}: no {name}"):
                need(members[name].mode & 0o777 == mode, f"{tgz}: {name} has mode {oct(members[name].mode & 0o777)}, not {oct(mode)}")
        need(all(m.uid == 0 and m.gid == 0 for m in members.values()), f"{tgz}: files not owned by root")
        check_desktop_entry(tar.extractfile(f"{top}/{APP_ID}.desktop").read().decode(), f"{tgz} desktop entry")
        check_metainfo(tar.extractfile(f"{top}/{APP_ID}.metainfo.xml").read(), f"{tgz} metainfo")

    deb = f"{out}/lanehold_{version}_amd64.deb"
    fields = subprocess.run(["dpkg-deb", "-f", deb], capture_output=True, text=True, check=True).stdout
    for line in ["Package: lanehold", f"Version: {version}", "Architecture: amd64"]:
        need(line in fields.splitlines(), f"{deb}: control has no '{line}'")
    listing = subprocess.run(["dpkg-deb", "-c", deb], capture_output=True, text=True, check=True).stdout.splitlines()
    files = {l.split()[-1].lstrip("."): l.split()[0] for l in listing}
    need(files.get("/usr/games/lanehold") == "-rwxr-xr-x", f"{deb}: /usr/games/lanehold missing or not executable")
    for path in [f"/usr/share/applications/{APP_ID}.desktop", f"/usr/share/metainfo/{APP_ID}.metainfo.xml"] + \
            [f"/usr/share/icons/hicolor/{s}x{s}/apps/lanehold.png" for s in ICON_SIZES]:
        need(path in files, f"{deb}: no {path}")
    desktop = subprocess.run(["dpkg-deb", "--fsys-tarfile", deb], capture_output=True, check=True).stdout
    with tarfile.open(fileobj=io.BytesIO(desktop)) as tar:
        check_desktop_entry(tar.extractfile(f"./usr/share/applications/{APP_ID}.desktop").read().decode(),
                            f"{deb} desktop entry", exec_line="/usr/games/lanehold")


def resource_types(exe):
    """The resource types in a PE32+ file's resource directory, each with its number of entries."""
    pe = struct.unpack_from("<I", exe, 0x3C)[0]
    sections, optional_size = struct.unpack_from("<H", exe, pe + 6)[0], struct.unpack_from("<H", exe, pe + 20)[0]
    rva = struct.unpack_from("<I", exe, pe + 24 + 112 + 2 * 8)[0]  # data directory 2: resources
    table = pe + 24 + optional_size
    for i in range(sections):
        vsize, vaddr, rawsize, rawptr = struct.unpack_from("<IIII", exe, table + 40 * i + 8)
        if rva and vaddr <= rva < vaddr + max(vsize, rawsize):
            base = rawptr + rva - vaddr
            named, ids = struct.unpack_from("<HH", exe, base + 12)
            types = {}
            for k in range(named + ids):
                ident, offset = struct.unpack_from("<II", exe, base + 16 + 8 * k)
                sub = base + (offset & 0x7FFFFFFF)
                types[ident] = sum(struct.unpack_from("<HH", exe, sub + 12))
            return types
    return {}


def check_windows():
    path = f"{out}/lanehold-{version}-win-x64.zip"
    with zipfile.ZipFile(path) as z:
        names = set(z.namelist())
        for name in ["Lanehold/lanehold.exe", "Lanehold/lanehold.ico"]:
            need(name in names, f"{path}: no {name}")
        exe = z.read("Lanehold/lanehold.exe")
        ico = z.read("Lanehold/lanehold.ico")
    need(exe[:2] == b"MZ", f"{path}: lanehold.exe is not a Windows program")
    pe = struct.unpack_from("<I", exe, 0x3C)[0]
    need(exe[pe:pe + 4] == b"PE\0\0", f"{path}: lanehold.exe has no PE header")
    need(struct.unpack_from("<H", exe, pe + 4)[0] == 0x8664, f"{path}: lanehold.exe is not built for x64")
    # optional header: magic 0x20b (PE32+), subsystem at offset 68: 2 is a windowed program, 3 a console one
    need(struct.unpack_from("<H", exe, pe + 24)[0] == 0x20B, f"{path}: lanehold.exe is not PE32+")
    need(struct.unpack_from("<H", exe, pe + 24 + 68)[0] == 2, f"{path}: lanehold.exe opens a console window")
    need(b"raylib.dll" in exe, f"{path}: raylib's native library is not inside lanehold.exe")
    types = resource_types(exe)
    # RT_GROUP_ICON (14) names the sizes, RT_ICON (3) holds them: one per size of lanehold.ico
    need(types.get(14) == 1 and types.get(3) == struct.unpack_from("<H", ico, 4)[0], f"{path}: lanehold.exe carries no icon ({types})")
    need(ico[:4] == b"\0\0\1\0" and struct.unpack_from("<H", ico, 4)[0] >= 6, f"{path}: lanehold.ico is not an icon with its sizes")


def check_mac(rid):
    path = f"{out}/lanehold-{version}-{rid}.zip"
    cpu = {"osx-x64": 0x01000007, "osx-arm64": 0x0100000C}[rid]
    with zipfile.ZipFile(path) as z:
        infos = {i.filename: i for i in z.infolist()}
        base = "Lanehold.app/Contents/"
        for name in ["Info.plist", "PkgInfo", "MacOS/lanehold", "Resources/lanehold.icns"]:
            if not need(base + name in infos, f"{path}: no {base + name}"):
                return
        plist = plistlib.loads(z.read(base + "Info.plist"))
        exe = z.read(base + "MacOS/lanehold")
        icns = z.read(base + "Resources/lanehold.icns")
        mode = infos[base + "MacOS/lanehold"].external_attr >> 16
    need(plist.get("CFBundleExecutable") == "lanehold", f"{path}: CFBundleExecutable is {plist.get('CFBundleExecutable')!r}")
    need(plist.get("CFBundleIconFile") == "lanehold.icns", f"{path}: CFBundleIconFile names no icon")
    need(plist.get("CFBundleShortVersionString") == version, f"{path}: the bundle's version is not {version}")
    need(plist.get("CFBundlePackageType") == "APPL", f"{path}: not an application bundle")
    need(mode & 0o111 != 0, f"{path}: MacOS/lanehold is not executable (mode {oct(mode)})")
    need(exe[:4] == b"\xcf\xfa\xed\xfe", f"{path}: MacOS/lanehold is not a 64-bit Mach-O program")
    need(struct.unpack_from("<I", exe, 4)[0] == cpu, f"{path}: MacOS/lanehold is built for another processor")
    need(b"libraylib.dylib" in exe, f"{path}: raylib's native library is not inside")
    need(icns[:4] == b"icns" and struct.unpack(">I", icns[4:8])[0] == len(icns), f"{path}: lanehold.icns is not whole")


for rid in rids:
    {"linux-x64": check_linux, "win-x64": check_windows}.get(rid, lambda: check_mac(rid))()

if problems:
    print("check-layout: " + "\n check-layout: ".join(problems), file=sys.stderr)
    sys.exit(1)
print(f"check-layout: {', '.join(rids)}: every package has the files it needs")
