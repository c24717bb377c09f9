"""Fails unless a macOS archive holds what a player needs and nothing else: one Zhothar.app whose
Info.plist names the version and an executable that is there, in Contents/MacOS, marked 0755; the
icon under Resources; the window's and the drawing's libraries and the runtime, every program and
library in MacOS/ built for the archive's processor (read from its Mach-O header); and none of what
the desktop project's NotForThePlayer list leaves out, nor symbols or XML docs.
Usage: macos_archive_holds.py ARCHIVE VERSION   (ARCHIVE named zhothar-VERSION-osx-arm64.tar.gz or
-osx-x64.tar.gz; its processor is read from the name)"""
import plistlib
import struct
import sys
import tarfile

from windows_archive_holds import not_for_the_player

ROOT = "Zhothar.app"
CPU_TYPES = {"osx-arm64": (0x0100000C, "arm64"), "osx-x64": (0x01000007, "x86_64")}
NEEDED = ["zhothar-desktop.dll", "Zhothar.dll", "Zhothar.Platform.dll", "Raylib-cs.dll", "libraylib.dylib",
          "SkiaSharp.dll", "libSkiaSharp.dylib", "libcoreclr.dylib", "libclrjit.dylib", "libhostfxr.dylib",
          "libhostpolicy.dylib", "System.Private.CoreLib.dll", "zhothar-desktop.runtimeconfig.json"]
CPU_NAMES = dict(CPU_TYPES.values())
MH_MAGIC_64 = 0xFEEDFACF
FAT_MAGIC, FAT_MAGIC_64 = 0xCAFEBABE, 0xCAFEBABF


def cpu_types(data):
    """The processors a Mach-O file is built for: one, or each of a universal file's; None if it is no Mach-O."""
    if len(data) < 8:
        return None
    magic = struct.unpack_from(">I", data)[0]
    if magic in (FAT_MAGIC, FAT_MAGIC_64):
        count = struct.unpack_from(">I", data, 4)[0]
        size = 20 if magic == FAT_MAGIC else 32
        return {struct.unpack_from(">I", data, 8 + i * size)[0] for i in range(count)}
    if struct.unpack_from("<I", data)[0] == MH_MAGIC_64:
        return {struct.unpack_from("<I", data, 4)[0]}
    return None


def rid_of(path):
    for rid in CPU_TYPES:
        if path.endswith(f"-{rid}.tar.gz"):
            return rid
    raise SystemExit(f"{path}: the name says neither osx-arm64 nor osx-x64")


def main(path, version):
    rid = rid_of(path)
    wanted_cpu, cpu_name = CPU_TYPES[rid]
    problems = []
    left_out = not_for_the_player()
    with tarfile.open(path, "r:gz") as archive:
        members = {m.name: m for m in archive.getmembers()}
        roots = {name.split("/")[0] for name in members}
        if roots != {ROOT}:
            raise SystemExit(f"{path}: one {ROOT} expected at the top, found {sorted(roots)}")

        def read(name):
            member = members.get(f"{ROOT}/Contents/{name}")
            if member is None or not member.isfile():
                problems.append(f"missing Contents/{name}")
                return None
            return archive.extractfile(member).read()

        for name in sorted(members):
            base = name.rsplit("/", 1)[-1]
            if base in left_out or base.startswith("mscordaccore_") or base.endswith((".pdb", ".xml", ".dbg", ".dwarf")):
                problems.append(f"{name} is not for the player")

        info = read("Info.plist")
        plist = plistlib.loads(info) if info is not None else {}
        for key in ["CFBundleShortVersionString", "CFBundleVersion"]:
            if info is not None and plist.get(key) != version:
                problems.append(f"Info.plist's {key} is {plist.get(key)!r}, not {version!r}")
        executable = plist.get("CFBundleExecutable")
        if info is not None and not executable:
            problems.append("Info.plist names no CFBundleExecutable")
        elif executable:
            member = members.get(f"{ROOT}/Contents/MacOS/{executable}")
            if member is None or not member.isfile():
                problems.append(f"Info.plist's executable {executable} is not in Contents/MacOS")
            elif member.mode != 0o755:
                problems.append(f"Contents/MacOS/{executable} has mode {member.mode:04o}, not 0755")
        if read("PkgInfo") not in (None, b"APPL????"):
            problems.append("PkgInfo does not say APPL")

        icon = plist.get("CFBundleIconFile", "")
        icns = read(f"Resources/{icon}") if icon else None
        if not icon:
            problems.append("Info.plist names no CFBundleIconFile")
        elif icns is not None and (icns[:4] != b"icns" or struct.unpack_from(">I", icns, 4)[0] != len(icns)):
            problems.append(f"Resources/{icon} is no .icns file")

        for name in NEEDED:
            read(f"MacOS/{name}")

        machos = 0
        for name, member in sorted(members.items()):
            if not name.startswith(f"{ROOT}/Contents/MacOS/") or not member.isfile():
                continue
            base = name.rsplit("/", 1)[-1]
            if not (base.endswith(".dylib") or base == executable):
                continue
            found = cpu_types(archive.extractfile(member).read())
            if found is None:
                problems.append(f"Contents/MacOS/{base} is no Mach-O file")
            elif wanted_cpu not in found:
                names = sorted(CPU_NAMES.get(cpu, hex(cpu)) for cpu in found)
                problems.append(f"Contents/MacOS/{base} is built for {', '.join(names)}, not {cpu_name}")
            machos += 1

    if problems:
        raise SystemExit(f"{path}:\n  " + "\n  ".join(problems))
    print(f"{path}: Zhothar.app {version}, {len(members)} entries, {machos} programs and libraries for {cpu_name}")


if __name__ == "__main__":
    if len(sys.argv) != 3:
        raise SystemExit(__doc__)
    main(sys.argv[1], sys.argv[2])
