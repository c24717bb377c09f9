"""Fails unless a macOS disk image is laid out as macOS finds a volume in one and holds the game as its
archive does: the first block a driver descriptor map of 2048-byte blocks, an Apple partition map whose
Apple_HFS partition begins with an HFS+ volume header ('H+' at byte 1024, version 4, cleanly
unmounted, no journal) named "Zhothar VERSION", and in that
volume's catalog exactly Zhothar.app and a link Applications -> /Applications; every file of the app
with the archive's bytes and mode (the executable 0755), every folder 0755, every date the archive's.
The ISO 9660 tree beside it, as xorriso lists it (-indev IMAGE -find), must hold the same.
Usage: macos_image_holds.py IMAGE ARCHIVE VERSION   (ARCHIVE the .tar.gz checked by macos_archive_holds.py)"""
import hashlib
import re
import stat
import struct
import subprocess
import sys
import tarfile

HFS_EPOCH = 2082844800  # seconds from 1904, where HFS+ counts from, to 1970
S_IFLNK = 0o120000
UNMOUNTED, JOURNALED = 1 << 8, 1 << 13  # the volume header's attributes
FOLDER, FILE, FOLDER_THREAD = 1, 2, 3


class Volume:
    """An HFS+ volume read straight from the image's bytes: its header and its catalog's leaf records."""

    def __init__(self, image, start):
        self.image, self.start = image, start
        header = image[start + 1024:start + 1536]
        if header[:2] != b"H+":
            raise SystemExit(f"no HFS+ volume header ('H+') at byte 1024 of the partition at {start}")
        self.version, self.attributes = struct.unpack_from(">HI", header, 2)
        self.create_date, self.modify_date = struct.unpack_from(">II", header, 16)
        self.block_size = struct.unpack_from(">I", header, 40)[0]
        self.catalog = self.fork(header[272:352])

    def fork(self, data):
        """The bytes of a fork (HFSPlusForkData): its logical size over its first eight extents."""
        size = struct.unpack_from(">Q", data)[0]
        content = bytearray()
        for i in range(8):
            first, count = struct.unpack_from(">II", data, 16 + 8 * i)
            at = self.start + first * self.block_size
            content += self.image[at:at + count * self.block_size]
        if len(content) < size:
            raise SystemExit(f"a fork of {size} bytes has more than eight extents, which this check does not follow")
        return bytes(content[:size])

    def records(self):
        """(parent folder id, name, record) for every record in the catalog's leaf nodes, in order."""
        node_size = struct.unpack_from(">H", self.catalog, 14 + 18)[0]
        node = struct.unpack_from(">I", self.catalog, 14 + 10)[0]  # the first leaf
        while node:
            data = self.catalog[node * node_size:(node + 1) * node_size]
            forward, _, kind, _, count = struct.unpack_from(">IIbBH", data)
            if kind != -1:
                raise SystemExit(f"catalog node {node} is no leaf")
            for i in range(count):
                at = struct.unpack_from(">H", data, node_size - 2 * (i + 1))[0]
                key_length, parent, name_length = struct.unpack_from(">HIH", data, at)
                name = data[at + 8:at + 8 + 2 * name_length].decode("utf-16-be")
                yield parent, name, data[at + 2 + key_length:]
            node = forward


def catalog_tree(volume):
    """The volume's name and {path: (mode, bytes or link target, modification date)} of everything in it."""
    folders, files, volume_name = {}, [], None
    for parent, name, record in volume.records():
        kind = struct.unpack_from(">H", record)[0]
        if kind == FOLDER:
            folder_id = struct.unpack_from(">I", record, 8)[0]
            folders[folder_id] = (parent, name, record)
        elif kind == FILE:
            files.append((parent, name, record))
        elif kind == FOLDER_THREAD and parent == 2:
            length = struct.unpack_from(">H", record, 8)[0]
            volume_name = record[10:10 + 2 * length].decode("utf-16-be")

    def path_of(folder_id):
        parts = []
        while folder_id != 2:
            parent, name, _ = folders[folder_id]
            parts.append(name)
            folder_id = parent
        return "/".join(reversed(parts))

    tree = {}
    for folder_id, (_, _, record) in folders.items():
        if folder_id != 2:
            tree[path_of(folder_id)] = (struct.unpack_from(">H", record, 42)[0], None, struct.unpack_from(">I", record, 16)[0])
    for parent, name, record in files:
        mode, date = struct.unpack_from(">H", record, 42)[0], struct.unpack_from(">I", record, 16)[0]
        content = volume.fork(record[88:168])
        if stat.S_IFMT(mode) == S_IFLNK and record[48:56] != b"slnkrhap":
            raise SystemExit(f"{name}: a link without the type and creator (slnk, rhap) macOS reads links by")
        tree[(path_of(parent) + "/" + name).lstrip("/")] = (mode, content, date)
    return volume_name, tree


def archive_tree(path):
    """{path: (mode, bytes or link target, date)} of the archive, as the image should hold it."""
    tree = {}
    with tarfile.open(path, "r:gz") as archive:
        for member in archive.getmembers():
            if member.isdir():
                tree[member.name] = (stat.S_IFDIR | member.mode, None, member.mtime)
            elif member.isfile():
                tree[member.name] = (stat.S_IFREG | member.mode, archive.extractfile(member).read(), member.mtime)
            else:
                raise SystemExit(f"{path}: {member.name} is neither file nor folder")
    return tree


def xorriso_listing(image):
    """{path: (mode text, size)} of the ISO 9660 tree (Rock Ridge), as xorriso lists it."""
    listed = subprocess.run(["xorriso", "-indev", image, "-find", "/", "-exec", "lsdl", "--"],
                            capture_output=True, text=True, check=True).stdout
    found = {}
    for line in listed.splitlines():
        match = re.match(r"([-dl][rwx-]{9})\s+\d+\s+\d+\s+\d+\s+(\d+)\s+.*?'/(.*?)'( -> '(.*)')?$", line)
        if match and match.group(3):
            found[match.group(3)] = (match.group(1), int(match.group(2)), match.group(5))
    return found


def main(image_path, archive_path, version):
    with open(image_path, "rb") as raw:
        image = raw.read()
    problems = []

    signature, block_size = struct.unpack_from(">2sH", image)
    if (signature, block_size) != (b"ER", 2048):
        raise SystemExit(f"{image_path}: no driver descriptor map of 2048-byte blocks at its start")
    hfs_start, entries, types = None, struct.unpack_from(">I", image, 2048 + 4)[0], []
    for i in range(entries):
        entry = image[2048 * (i + 1):2048 * (i + 2)]
        if entry[:2] != b"PM":
            raise SystemExit(f"{image_path}: partition map entry {i + 1} of {entries} has no 'PM' signature")
        start = struct.unpack_from(">I", entry, 8)[0]
        kind = entry[48:80].rstrip(b"\0").decode("ascii")
        types.append(kind)
        if kind == "Apple_HFS":
            hfs_start = start * block_size
    if hfs_start is None:
        raise SystemExit(f"{image_path}: the partition map ({', '.join(types)}) has no Apple_HFS partition")
    if image[32769:32774] != b"CD001":
        problems.append("no ISO 9660 volume descriptor at 32 KiB")

    volume = Volume(image, hfs_start)
    if volume.version != 4:
        problems.append(f"the HFS+ volume header says version {volume.version}, not 4")
    # A volume not marked cleanly unmounted, or journaled, is one macOS would first check or replay.
    if volume.attributes & (UNMOUNTED | JOURNALED) != UNMOUNTED:
        problems.append(f"the HFS+ volume's attributes {volume.attributes:#x} do not say cleanly unmounted, unjournaled")
    name, hfs = catalog_tree(volume)
    wanted_name = f"Zhothar {version}"
    if name != wanted_name:
        problems.append(f"the HFS+ volume is named {name!r}, not {wanted_name!r}")
    iso_name = image[32768 + 40:32768 + 72].decode("ascii").rstrip()
    if iso_name != wanted_name:
        problems.append(f"the ISO 9660 volume is named {iso_name!r}, not {wanted_name!r}")

    expected = archive_tree(archive_path)
    epoch = next(iter(expected.values()))[2]
    expected["Applications"] = (S_IFLNK | 0o755, b"/Applications", epoch)
    if volume.modify_date - HFS_EPOCH != epoch:
        problems.append(f"the HFS+ volume was modified at {volume.modify_date - HFS_EPOCH}, not at the archive's {epoch}")
    for path in sorted(set(expected) | set(hfs)):
        if path not in hfs:
            problems.append(f"HFS+: {path} is missing")
            continue
        if path not in expected:
            problems.append(f"HFS+: {path} is not in the archive")
            continue
        (mode, content, date), (wanted_mode, wanted_content, wanted_date) = hfs[path], expected[path]
        if stat.S_IFMT(mode) != stat.S_IFMT(wanted_mode) or (not stat.S_ISLNK(mode) and mode != wanted_mode):
            problems.append(f"HFS+: {path} has mode {mode:o}, the archive {wanted_mode:o}")
        if content != wanted_content:
            problems.append(f"HFS+: {path} differs from the archive's")
        if date - HFS_EPOCH != wanted_date:
            problems.append(f"HFS+: {path} is dated {date - HFS_EPOCH}, the archive {wanted_date}")

    listed = xorriso_listing(image_path)
    for path in sorted(set(expected) | set(listed)):
        if path not in listed or path not in expected:
            problems.append(f"ISO 9660: {path} is {'missing' if path in expected else 'not in the archive'}")
            continue
        mode_text, size, target = listed[path]
        wanted_mode, wanted_content, _ = expected[path]
        if stat.S_ISLNK(wanted_mode):
            if target != wanted_content.decode():
                problems.append(f"ISO 9660: {path} links to {target!r}")
        else:
            wanted_size = 0 if wanted_content is None else len(wanted_content)
            if (mode_text, size) != (stat.filemode(wanted_mode), wanted_size):
                problems.append(f"ISO 9660: {path} is {mode_text} of {size} bytes, the archive's {stat.filemode(wanted_mode)} of {wanted_size}")

    if problems:
        raise SystemExit(f"{image_path}:\n  " + "\n  ".join(problems))
    digest = hashlib.sha256(image).hexdigest()[:16]
    print(f"{image_path}: APM ({', '.join(types)}), HFS+ volume '{name}' of {len(hfs)} entries the same as the archive's,"
          f" and its ISO 9660 tree; sha256 {digest}...")


if __name__ == "__main__":
    if len(sys.argv) != 4:
        raise SystemExit(__doc__)
    main(*sys.argv[1:])
